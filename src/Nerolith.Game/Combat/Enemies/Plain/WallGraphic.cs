namespace Nerolith.Match3;

/// <summary>A wall, whose body is tiled to its length between two end posts.</summary>
public sealed class WallGraphic : EnemyGraphic
{
    public SpriteRenderer wallBody = null!;
    public Node left = null!;
    public Node right = null!;

    /// <summary>The size of one cell of the body.</summary>
    public Vector2 baseSize;

    /// <summary>Added to the body's width.</summary>
    public float buffer;

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(footprint);
        wallBody.Size = baseSize with { X = baseSize.X * footprint.X + buffer };
        var reach = (footprint.X - 1) * Tile.Size / 2;
        left.LocalPosition = left.LocalPosition with { X = -reach };
        right.LocalPosition = right.LocalPosition with { X = reach };
        foreach (var emitter in debris.Children)
            emitter.Get<ParticleEmitter>().Area = new(2 * reach, 0);
    }
}
