namespace Nerolith.Match3;

/// <summary>The curtain of any size, which hangs from the middle of its cells' upper edge, and its counter.</summary>
public sealed class CurtainGraphic : Component
{
    public const string HitClip = "Hit";
    public const string FoldClip = "Fold";

    private const float FoldSeconds = 0.5f;
    private const float FoldedShare = 0.2f;

    /// <summary>How much of a flinch plays before the next piece may start it anew.</summary>
    private const float UnbrokenShare = 0.35f;

    /// <summary>Covers all cells, and is gathered up by the fold.</summary>
    public SpriteRenderer[] cloth = [];

    /// <summary>The valance, the rod and the hem: as wide as the cells.</summary>
    public SpriteRenderer[] bands = [];

    public Node hem = null!;

    /// <summary>The counter, on which the pieces land.</summary>
    public Node targetMoveItem = null!;

    public WorldText textValue = null!;
    public ClipPlayer animation = null!;
    public Curve curve = Ease.InOutSine;
    public CurtainFlyers flyers = null!;
    public Node explosion = null!;
    public SoundClip foldSound = null!;

    private Vector2 size;
    private Tween? fold;
    private double nextFlinch;

    public void SetVisual(Vector2 area, int count, Action onArrival)
    {
        size = area;
        animation.ResetPose();
        foreach (var band in bands)
            band.CoverWidth(size.X);
        Hang(1);
        textValue.Text = $"{count}";
        flyers.Aim(targetMoveItem, onArrival);
    }

    public void PlayVisualItem(int count, int position) => flyers.Enqueue(count, position);

    /// <summary>A piece has arrived, and so many are still to come.</summary>
    public void Execute(int left)
    {
        textValue.Text = $"{left}";
        if (Time.Now < nextFlinch)
            return;
        animation.Play(HitClip);
        nextFlinch = Time.Now + UnbrokenShare * animation.Current!.Length;
    }

    public void Finish(Action onFolded)
    {
        animation.Play(FoldClip);
        AudioManager.PlayEffectWithBuffer(foldSound);
        fold = Tween
            .Value(1, FoldedShare, FoldSeconds, Hang)
            .Eased(curve)
            .For(this)
            .OnComplete(() =>
            {
                ElementEffects.Show(explosion, Node.Position);
                onFolded();
            });
    }

    protected override void OnDisable() => fold?.Kill();

    private void Hang(float share)
    {
        var height = size.Y * share;
        foreach (var layer in cloth)
            layer.Cover(size with { Y = height });
        hem.LocalPosition = new(0, -height, 0);
        targetMoveItem.LocalPosition = new(0, -height / 2, 0);
    }
}
