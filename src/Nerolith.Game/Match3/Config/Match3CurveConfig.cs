namespace Nerolith.Match3;

/// <summary>The eases of the board's tweened jobs.</summary>
public sealed class Match3CurveConfig : ConfigAsset
{
    public CurveConfig curveScaleHide = null!;
    public CurveConfig moveDownFill = null!;
}

/// <summary>A curve in a configuration asset.</summary>
public sealed class CurveConfig : IShared
{
    public Curve curve = null!;
}
