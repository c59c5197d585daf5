namespace Nerolith.Match3;

/// <summary>The ice machine and its bar, which runs along its parent's x axis; the template turns that.</summary>
public sealed class IceGraphic : GroupGraphic
{
    private const float ShrinkSeconds = 0.5f;

    /// <summary>Starts at the edge of the machine's cell.</summary>
    public SpriteRenderer render = null!;

    /// <summary>The bar's moving end.</summary>
    public Node head = null!;

    /// <summary>The shortest that the bar gets.</summary>
    public float valueEnd = 0.16f;

    private Tween? tween;

    public float Length { get; private set; }

    /// <summary>Melts down to so many cells of ice, from wherever it is now.</summary>
    public void ShrinkTo(int cells, Action? onComplete)
    {
        tween?.Kill();
        tween = Tween
            .Value(Length, MathF.Max(valueEnd, cells * Tile.Size), ShrinkSeconds, SetLength)
            .OnComplete(onComplete)
            .For(this);
    }

    protected override void Arrange(CellBounds bounds)
    {
        Node.Position = logic.Slots[0].Node.Position;
        SetLength((logic.Slots.Length - 1) * Tile.Size);
    }

    // Last in the frame, so that all hits of the frame melt one cell.
    protected override void OnLateFrame() => logic.ResolvePendingHit();

    protected override void OnDisable() => tween?.Kill();

    private void SetLength(float length)
    {
        Length = length;
        render.CoverWidth(length);
        head.LocalPosition = new(length + Tile.Size / 2, 0, 0);
    }
}
