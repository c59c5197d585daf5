namespace Nerolith.UICustom;

/// <summary>Mirrors a scroll view's drag direction, to be watched while debugging.</summary>
public sealed class TestScrool : Component
{
    public ScrollCustom custom = null!;
    public Vector3 dir;

    protected override void OnFrame() => dir = custom.dirDrag;
}
