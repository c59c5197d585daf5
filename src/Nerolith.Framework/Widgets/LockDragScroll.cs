namespace Nerolith.UI;

/// <summary>An area from which a drag does not scroll. It counts as a button, but shows no press.</summary>
public sealed class LockDragScroll : ButtonCustom
{
    protected override Tween DownTween => Node.TweenScale(1, 0);

    protected override Tween UpTween => DownTween;
}
