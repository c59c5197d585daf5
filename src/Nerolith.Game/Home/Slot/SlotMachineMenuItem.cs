using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.UISystem;

/// <summary>
/// The slot machine's page: the reels, the bet, the tokens and free spins, and the chain of achievements that the
/// fish fill. It shows a notice instead of the machine until the player has passed <see cref="UnlockLevel"/>.
/// </summary>
public sealed partial class SlotMachineMenuItem : MainMenuItem
{
    /// <summary>The machine opens once the level to play next lies above this 0-based number.</summary>
    public const int UnlockLevel = 20;

    public SlotMachineVisualUI slotMachine = null!;
    public ButtonSpinCustom spinBtn = null!;
    public ButtonCustom freeSpinBtn = null!;
    public ButtonCustom multipleBtn = null!;
    public ButtonCustom multipleMaxBtn = null!;
    public Sheet<SlotMachineAchievementData> configAchievement = null!;
    public Sheet<SlotMachinePercentItemData> configPercent = null!;
    public Sheet<SlotMachineRewardConfig> configReward = null!;
    public Label[] tokenValue = [];
    public Label[] tokenMultiple = [];
    public Label[] textConditionCount = [];
    public Label[] freeSpinCount = [];
    public Image valueConditionUI = null!;
    public RewardItemInfoUI rewardPreview = null!;
    public CollectRewardVisual rewardCollectVisual = null!;
    public MultipleUIDrag dragMultiple = null!;
    public Node conditionUnlock = null!;
    public Node slotMachineObject = null!;
    public ButtonCustom showRewardPopup = null!;
    public Sprite chestSprite = null!;
    public Node finishAllObject = null!;
    public PressSpinHoldAction spinHoldAction = null!;
    public SoundClip? finishAllClip;

    /// <summary>Entry i shows when exactly i + 1 free spins are left.</summary>
    public Node[] freeSpinByCount = [];
    public SlotMachineTutorial tutorial = null!;

    /// <summary>The gold balance, which the coins fly to.</summary>
    public Label[] goldValue = [];

    private static SlotMachineDataManager Record => SlotMachineLogic.Record;

    public static bool IsUnlocked => DataManager.GamePlayData.CurrentMap > UnlockLevel;

    protected override void OnCreate()
    {
        SlotMachineLogic.SetupConfig(configAchievement);
        SlotMachineLogic.SetupConfigPercent(configPercent);
        SlotMachineLogic.SetupConfigReward(configReward);
        spinBtn.onClick += SpinClick;
        freeSpinBtn.onClick += SpinClick;
        multipleBtn.onClick += NextMultiple;
        multipleMaxBtn.onClick += NextMultiple;
        showRewardPopup.onClick += ShowRewardCollection;
        this.RegisterListener(EventID.UPDATE_UI_CURRENCY, ReloadCurrency);
        this.RegisterListener(EventID.COLLECT_CONDITION_SLOT_MACHINE, ValidateQuestFromGamePlay);
        this.RegisterListener(EventID.RELOAD_FREE_SPIN, UpdateFreeSpin);
        this.RegisterListener(EventID.STOP_AUTO_SPIN, StopAutoSpin);
        this.RegisterListener(EventID.COLLECT_SPIN_DEFAULT, () => Paid(timeAutoDefault));
        this.RegisterListener(EventID.COLLECT_SPIN_JACKPOT, () => Paid(timeAutoJackpot));
        this.RegisterListener(EventID.SPIN_NOW, SpinClick);
    }

    protected override void OnOpenStart()
    {
        ShowFinished();
        ReloadCurrency();
        LoadAchievement();
        LoadFreeSpin();
        dragMultiple.Init(SlotMachineLogic.GetIndexMultiple);
        LoadCondition();
    }

    protected override void OnCloseStart() => SlotMachineLogic.Auto = false;

    private void ReloadCurrency()
    {
        if (Record.Multiple == 0)
            Record.Multiple = 1;
        SlotMachineLogic.ConditionToken = Record.Multiple;
        var (tokens, bet) = (Record.Token.ToString(), "x" + SlotMachineLogic.ConditionToken);
        foreach (var label in tokenValue)
            label.Text = tokens;
        foreach (var label in tokenMultiple)
            label.Text = bet;
        ShowGold();
        var isMax = SlotMachineLogic.IsMaxMultiple(SlotMachineLogic.ConditionToken);
        multipleBtn.SetActive(!isMax);
        multipleMaxBtn.SetActive(isMax);
        ShowFreeSpins();
    }

    /// <summary>The balance, which the reels have paid already when their coins set off.</summary>
    private void ShowGold()
    {
        var gold = DataManager.GamePlayData.Gold.ToString();
        foreach (var label in goldValue)
            label.Text = gold;
    }

    /// <summary>The count of free spins left, and the marker of that count.</summary>
    private void ShowFreeSpins()
    {
        var left = Record.FreeSpin;
        var text = left.ToString();
        foreach (var label in freeSpinCount)
            label.Text = text;
        for (var i = 0; i < freeSpinByCount.Length; i++)
            freeSpinByCount[i].SetActive(left == i + 1);
    }

    private void LoadAchievement()
    {
        if (Record.IdAchievement == 0)
            Record.IdAchievement = SlotMachineLogic.GetFirstQuest().Id;
        if (SlotMachineLogic.GetQuestById(Record.IdAchievement) is not { } quest)
        {
            ShowNoAchievement();
            return;
        }
        // A chain finished under a longer sheet of targets keeps the count it had: finished is shown full.
        var count = Record.Finished ? quest.CountCondition : Record.ConditionCount;
        ShowProgress(count, quest.CountCondition);
        oldConditionCount = Math.Min(count, quest.CountCondition);
        SetRewardPreview(quest);
        // A spin's progress is saved when its reels stop, and the chain moves when its first fish lands: a game
        // closed in between left a count past its target, which moves the chain on now.
        if (Record.ConditionCount >= quest.CountCondition && !Record.Finished)
            ValidateQuestFromGamePlay();
    }

    /// <summary>
    /// A saved achievement that the chain no longer holds: the bar shows nothing and the chain takes nothing, so
    /// that no achievement is paid twice, while the reels still spin and pay.
    /// </summary>
    private void ShowNoAchievement()
    {
        if (!missingAchievementTold)
            Log.Error($"The slot machine's chain has no achievement {Record.IdAchievement}, which the save names.");
        missingAchievementTold = true;
        valueConditionUI.FillAmount = 0;
        foreach (var label in textConditionCount)
            label.Text = "";
        rewardPreview.Hide();
    }

    private void LoadFreeSpin()
    {
        ShowSpinButton();
        spinHoldAction.OnResetPress();
        spinBtn.OnReset();
        freeSpinBtn.OnReset();
    }

    private void LoadCondition()
    {
        slotMachineObject.SetActive(IsUnlocked);
        conditionUnlock.SetActive(!IsUnlocked);
        if (!IsUnlocked || Record.FirstOpened)
            return;
        tutorial.Show();
        Record.FirstOpened = true;
    }

    private void ShowSpinButton()
    {
        freeSpinBtn.SetActive(Record.IsFreeSpin);
        spinBtn.SetActive(!Record.IsFreeSpin);
    }

    /// <summary>The finished machine's notice, and its spin buttons greyed out.</summary>
    private void ShowFinished()
    {
        var finished = Record.Finished;
        finishAllObject.SetActive(finished);
        spinBtn.ShowUsable(!finished);
        freeSpinBtn.ShowUsable(!finished);
    }

    private bool missingAchievementTold;

    private void ShowProgress(float count, int target)
    {
        valueConditionUI.FillAmount = SlotMachineLogic.Fill(count, target);
        var text = $"{(int)count}/{target}";
        foreach (var label in textConditionCount)
            label.Text = text;
    }

    /// <summary>A chest achievement shows the chest; any other its first reward, with its amount at once.</summary>
    private void SetRewardPreview(SlotMachineAchievementData quest)
    {
        if (quest.IsChest)
            rewardPreview.ShowChest(chestSprite);
        else
            rewardPreview.Show(quest.Rewards.First(), forceValue: true);
    }

    private void ShowRewardCollection()
    {
        if (!slotMachine.moving)
            PopupManager.Open(PopupPath.SLOTMACHINE_REWARD_COLLECTION_POPUP, LayerPopup.Sub1);
    }
}
