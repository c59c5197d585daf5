namespace Nerolith.Match3;

/// <summary>A snowman who leans out of a drift as long as his row, with a fist at either end.</summary>
public sealed class SnowManGraphic : MarcherGraphic
{
    /// <summary>From the end of the drift to a fist, in world units.</summary>
    private const float FistInset = 0.5f;

    /// <summary>The least distance from his middle to a fist.</summary>
    private const float ShortestReach = 0.45f;

    /// <summary>In a shorter drift his shoulders are narrowed.</summary>
    private const float FullWidth = 2.4f;

    public SpriteRenderer drift = null!;
    public Node torso = null!;
    public Node left = null!;
    public Node right = null!;

    // He is too heavy to rock, and only winces.
    protected override bool Flinches => false;

    public override void ExecuteDmg(int health)
    {
        base.ExecuteDmg(health);
        animation.Set(HurtTrack, HurtClip, loop: false);
    }

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(footprint);
        var width = footprint.X * Tile.Size / meshVisual.Node.LocalScale.X;
        var reach = Math.Max(ShortestReach, width / 2 - FistInset);
        drift.Size = drift.Size with { X = width };
        torso.LocalScale = new(Math.Min(1, width / FullWidth), 1, 1);
        left.LocalPosition = left.LocalPosition with { X = -reach };
        right.LocalPosition = right.LocalPosition with { X = reach };
        badge.LocalPosition = badge.LocalPosition with { X = -reach * meshVisual.Node.LocalScale.X };
    }
}
