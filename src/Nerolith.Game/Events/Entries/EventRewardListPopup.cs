using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.GameEvent;

/// <summary>One line of an event's prize list: the step it belongs to, what it pays, and whether that is paid.</summary>
public readonly record struct EventRewardLine(int Level, RewardInfoData Reward, bool Claimed);

/// <summary>An event's prize list, a line a step in the order given, in a scrolling panel; its rows are reused.</summary>
public sealed class EventRewardListPopup : Component
{
    public List<EventRewardItemUI> itemsUI = [];
    public ScrollCustom scroll = null!;
    public ButtonCustom closeBtn = null!;

    /// <summary>Shows the lines in order, scrolled so that the line at <paramref name="focus"/> is in view.</summary>
    public void Open(IEnumerable<EventRewardLine> lines, int focus)
    {
        Node.SetActive(true);
        itemsUI.FreeAll();
        var shown = lines.ToList();
        for (var i = 0; i < shown.Count; i++)
            itemsUI.Obtain().Show(shown[i], last: i == shown.Count - 1);
        var progress = ScrollFor(focus, shown.Count);
        scroll.Progress = scroll.Progress with { Y = progress };
        // Again once the lines are laid out, which moves the content.
        Tween.After(0.001f, () => scroll.Progress = scroll.Progress with { Y = progress }).For(this);
    }

    /// <summary>1 shows the first line at the top and 0 the last at the bottom; a single line, or none, stays at the top.</summary>
    public static float ScrollFor(int focus, int count) =>
        count <= 1 ? 1 : Math.Clamp(1 - focus / (float)(count - 1), 0, 1);

    protected override void OnCreate() => closeBtn.onClick += () => Node.SetActive(false);
}

/// <summary>A line of the prize list: paid lines are ticked, the others locked.</summary>
public sealed class EventRewardItemUI : Component
{
    public RewardItemInfoUI reward = null!;
    public Label textLevel = null!;
    public Node claimed = null!;
    public Node lockObject = null!;
    public Node claimedVisual = null!;
    public Node connect = null!;

    public void Show(EventRewardLine line, bool last)
    {
        reward.Show(line.Reward, forceValue: true);
        textLevel.Text = line.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        claimed.SetActive(line.Claimed);
        claimedVisual.SetActive(line.Claimed);
        lockObject.SetActive(!line.Claimed);
        connect.SetActive(!last);
    }
}
