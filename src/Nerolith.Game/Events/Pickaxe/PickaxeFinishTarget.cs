using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// A place on the shelf for one kind of gem, named "slot" + the kind: dark until the first of its gems arrives, with
/// the count still to come.
/// </summary>
public sealed class PickaxeFinishTarget : Component
{
    public Image view = null!;
    public Label textRemaining = null!;
    public ClipPlayer? anim;
    public string animFinish = "Finish";

    public int remainTargetCount { get; private set; }
    public int maxTargetCount { get; private set; }

    public void setData(int count)
    {
        (remainTargetCount, maxTargetCount) = (count, count);
        refreshView();
    }

    public void collect()
    {
        remainTargetCount = Math.Max(0, remainTargetCount - 1);
        refreshView();
    }

    public void refreshView()
    {
        view.Color = remainTargetCount < maxTargetCount ? Color.White : Color.Hex(0x4A3A66).WithAlpha(0.9f);
        textRemaining.Text =
            remainTargetCount > 0 ? remainTargetCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    public void PlayAnim() => anim?.Play(animFinish);
}
