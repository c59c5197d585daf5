using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>One entry of the Endless chain: its rewards, its text and, while it is current, its claim.</summary>
public sealed class EndlessItemUI : Component
{
    /// <summary>The tiles made so far, of which the first is the template.</summary>
    public List<RewardItemInfoUI> items = [];
    public Node lockObject = null!;
    public ButtonCustom claimBtn = null!;

    /// <summary>While the entry is current: the claim of a free entry, or the sign of one that cannot be claimed.</summary>
    public Node freeFace = null!;
    public Node lockedFace = null!;
    public Image bgItem = null!;
    public Sprite currentItemSprite = null!;
    public Sprite nextItemSprite = null!;
    public Node currentObject = null!;
    public Node nextObject = null!;
    public ClipPlayer animation = null!;
    public string nameAnim = "Claim";
    public string nameIdle = "Idle";
    public Label[] textValueBuy = [];
    public SoundClip? clipClaim;

    public EndLessDataConfig? config { get; private set; }
    public bool isExecuted { get; private set; }
    public List<RewardInfoData> rewardDatas { get; private set; } = [];
    public CollectRewardVisual? visualCollected { get; private set; }

    private static EndlessGameEventDataManager Store => DataManager.EndlessGameEventDataManager;

    /// <summary>
    /// Only an event that has started has a current entry, and only a clock with a right reading lets it be claimed: a
    /// record never started names the sheet's first row by its defaults alone.
    /// </summary>
    private bool IsCurrent =>
        GameEventTimer.Inited && Store.GetData() is { isStarting: true } record && config?.id == record.current;

    public void SetConfig(EndLessDataConfig row)
    {
        config = row;
        freeFace.SetActive(row.isFree);
        lockedFace.SetActive(!row.isFree);
    }

    public void SetVisualCollect(CollectRewardVisual visual) => visualCollected = visual;

    public void Show(List<RewardInfoData> infos)
    {
        rewardDatas = infos;
        Dress(IsCurrent);
        lockObject.SetActive(!IsCurrent);
        SpawnItems(infos);
        Node.SetActive(true);
        RestoreAnim();
        foreach (var label in textValueBuy)
            label.Text = config!.valueString;
    }

    /// <summary>After a claim: the entry that is now current takes the current look; a claimed one stays.</summary>
    public void SetCurrent()
    {
        if (isExecuted || !Node.IsActive)
            return;
        Dress(IsCurrent);
        if (IsCurrent)
            lockObject.SetActive(false);
    }

    public void ClaimClick()
    {
        if (isExecuted || config is not { isFree: true } row || !IsCurrent)
            return;
        AudioManager.PlayEffect(clipClaim);
        animation.Play(nameAnim);
        Log.Info("Free Claim");
        Store.SetNextEndless(
            GameEventLogic.IsLastEndless(row.id) ? -1 : GameEventLogic.GetNextEndless(row.id)?.id ?? -1
        );
        GameEventLogic.ExecuteRewardByList(rewardDatas);
        visualCollected?.Show(rewardDatas, Node.Position);
        isExecuted = true;
        EndlessGameEventController.instance?.updateUIAction?.Invoke();
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY, this, null);
    }

    public void RestoreAnim()
    {
        if (!isExecuted)
            return;
        animation.Play(nameIdle);
        isExecuted = false;
    }

    public void SpawnItems(List<RewardInfoData> rewards)
    {
        items.FreeAll();
        foreach (var reward in rewards)
            items.Obtain().Show(reward);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate() => claimBtn.onClick += ClaimClick;

    private void Dress(bool isCurrent)
    {
        bgItem.Sprite = isCurrent ? currentItemSprite : nextItemSprite;
        currentObject.SetActive(isCurrent);
        nextObject.SetActive(!isCurrent);
    }
}
