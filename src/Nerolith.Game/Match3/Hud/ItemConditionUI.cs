/*
 * Show binds a goal and draws it at once. After that, UpdateCondition only re-reads the collected
 * amount and raises a flag, which the late frame turns into one redraw and one play of the count
 * clip. Call Show first, since it supplies the goal being counted.
 */
namespace Nerolith.Match3;

/// <summary>One goal on the level screen. It counts down to a tick, or up where goals only count.</summary>
public sealed class ItemConditionUI : Component
{
    public const string CountClip = "Count";

    private const int MaxShown = 10000;

    public Image icon = null!;
    public Label valueText = null!;

    /// <summary>The tick.</summary>
    public Node finishObj = null!;
    public ClipPlayer animation = null!;

    private BoardCondition baseCondition = new();
    private int currentValue;
    private bool needUpdate;

    public int Id => baseCondition.Id;

    private static bool CountsDown => Match3Logic.currentData.conditionMode is ConditionMode.Limit;

    public void Show(BoardCondition goal)
    {
        baseCondition = goal;
        icon.Sprite = ConfigAssetData.Match3GridConditionConfig.GetConditionById(goal.Id)?.Sprite;
        currentValue = ReadValue();
        Redraw();
    }

    /// <summary>However often this is called, the label is written once a frame.</summary>
    public void UpdateCondition()
    {
        var value = ReadValue();
        // Or-ing keeps an earlier change pending when a later call in the same frame finds the
        // value unchanged.
        needUpdate |= value != currentValue;
        currentValue = value;
    }

    protected override void OnLateFrame()
    {
        if (!needUpdate)
            return;
        Redraw();
        animation.Play(CountClip);
    }

    private int ReadValue()
    {
        var collected = Match3Logic.Collected(Id);
        // Counting down from 20, 5 collected gives 15 and 23 gives 0; counting up is not clamped.
        return CountsDown ? Math.Clamp(baseCondition.Value - collected, 0, MaxShown) : collected;
    }

    private void Redraw()
    {
        var isMet = CountsDown && currentValue == 0;
        finishObj.SetActive(isMet);
        valueText.SetActive(!isMet);
        valueText.Text = TextExtension.GetDefaultString(currentValue);
        // Cleared here so that Show also drops a pending change, and a new goal appears without
        // the clip.
        needUpdate = false;
    }
}
