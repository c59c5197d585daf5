using Nerolith.UI;

namespace Nerolith.UISystem;

/// <summary>The whole chain of achievements, the last at the top, scrolled to the highest one claimed.</summary>
public sealed class SlotMachineRewardCollectionPopup : PopupBase
{
    public ButtonCustom closeBtn = null!;
    public SlotMachineRewardItemUI templateUI = null!;
    public UiRect content = null!;
    public Image valueConditionUI = null!;
    public Label[] textConditionCount = [];
    public RewardItemInfoUI rewardUI = null!;
    public ScrollView scroll = null!;
    public SoundClip? clipOpen;
    public SoundClip? clipClose;
    public Sprite sprChest = null!;

    private readonly List<SlotMachineRewardItemUI> itemsUI = [];

    /// <summary>The scroll's place, 1 at the top.</summary>
    public float verticalNormalize { get; private set; }

    public override void Close()
    {
        base.Close();
        AudioManager.PlayEffect(clipClose);
    }

    protected override void OnCreate() => closeBtn.onClick += Close;

    protected override void OnOpenStart()
    {
        LoadData();
        AudioManager.PlayEffect(clipOpen);
    }

    protected override void OnOpenFinish() => scroll.Progress = new(0.5f, verticalNormalize);

    private void LoadData()
    {
        var chain = SlotMachineLogic.ConfigAchievement;
        while (itemsUI.Count < chain.Count)
            itemsUI.Add(templateUI.Instantiate(content.Node));
        var firstClaimed = ShowRows(chain);
        var current = SlotMachineLogic.GetQuestById(SlotMachineLogic.Record.IdAchievement) ?? chain[0];
        var count = SlotMachineLogic.Record.ConditionCount;
        valueConditionUI.FillAmount = SlotMachineLogic.Fill(count, current.CountCondition);
        var text = $"{count}/{current.CountCondition}";
        foreach (var label in textConditionCount)
            label.Text = text;
        if (current.IsChest)
            rewardUI.ShowChest(sprChest);
        else
            rewardUI.Show(current.Rewards.First(), forceValue: true);
        verticalNormalize = ScrollPlace(firstClaimed, chain.Count);
        scroll.Progress = new(0.5f, verticalNormalize);
    }

    /// <summary>Shows each row, the last achievement at the top; gives the display index of the highest claimed.</summary>
    private int ShowRows(List<SlotMachineAchievementData> chain)
    {
        var (record, n, firstClaimed) = (SlotMachineLogic.Record, chain.Count, -1);
        for (var i = 0; i < itemsUI.Count; i++)
        {
            itemsUI[i].SetActive(i < n);
            if (i >= n)
                continue;
            var row = chain[n - 1 - i];
            var claimed = row.Id < record.IdAchievement || record.Finished;
            itemsUI[i].Show(row, claimed, sprChest);
            itemsUI[i].SetLastConfig(i == n - 1);
            if (claimed && firstClaimed < 0)
                firstClaimed = i;
        }
        return firstClaimed;
    }

    /// <summary>
    /// Puts the highest claimed row in view: 1 is the top. A chain of one row, or one with nothing claimed, shows
    /// its bottom row, where the player stands.
    /// </summary>
    public static float ScrollPlace(int firstClaimed, int rows) =>
        rows <= 1 || firstClaimed < 0 ? 0 : Math.Clamp(1 - firstClaimed / (float)(rows - 1), 0, 1);
}
