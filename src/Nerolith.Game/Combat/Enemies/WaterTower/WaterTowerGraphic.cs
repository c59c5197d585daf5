namespace Nerolith.Match3;

/// <summary>A canal, and the tower that paddles up and down it.</summary>
public sealed class WaterTowerGraphic : EnemyGraphic
{
    /// <summary>What slides: the figure with its displays.</summary>
    public Node towerVisual = null!;

    /// <summary>The canal.</summary>
    public SpriteRenderer sprRenderer = null!;
    public SpriteRenderer[] sprRendererWave = [];

    /// <summary>How much smaller than the canal its ripples are, in world units.</summary>
    public Vector2 bank;

    /// <summary>Seconds of a slide. A move that ends meanwhile is skipped.</summary>
    public float durationMove = 0.2f;
    public Curve curveMove = Curve.Linear;
    public SoundClip? clipMove;

    private Tween? slide;

    public bool IsMoving => slide is { IsAlive: true };

    protected override bool Flinches => !IsMoving;

    /// <param name="shift">Columns to the right of the track's middle.</param>
    public void SetPositionVisual(float shift) => towerVisual.LocalPosition = PlaceAt(shift);

    /// <inheritdoc cref="SetPositionVisual"/>
    public void MoveVisual(float shift)
    {
        var target = PlaceAt(shift);
        Act(towerVisual.LocalPosition.X < target.X ? "MoveRight" : "MoveLeft");
        AudioManager.PlayEffectWithBuffer(clipMove);
        slide = towerVisual.TweenLocalPosition(target, durationMove).Eased(curveMove).For(Node).InWave();
    }

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(new(footprint.Y));
        sprRenderer.Size = footprint * Tile.Size;
        foreach (var wave in sprRendererWave)
            wave.Size = sprRenderer.Size - bank;
    }

    private static Vector3 PlaceAt(float shift) => Vector3.UnitX * shift * Tile.Size;
}
