namespace Nerolith.Match3;

/// <summary>The templates of the bonus phase's effects.</summary>
public sealed class Match3VFXConfig : ConfigAsset
{
    /// <summary>Flies from the move counter to a cell. Some combat enemies use it too.</summary>
    public Node finishMoveCountVFX = null!;

    /// <summary>Shown at the move counter.</summary>
    public Node finishMoveCountImpact = null!;

    /// <summary>Shown where an item turns into a special.</summary>
    public Node createSpecialVfx = null!;
}
