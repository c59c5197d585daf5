namespace Nerolith.Match3;

/// <summary>The gate, which drops from the middle of its columns' upper edge, and the lock that rides down on it.</summary>
public sealed class CommanderBoardGraphic : Component
{
    private const float Seconds = 0.25f;

    /// <summary>The bars and their frame; each hangs from its top.</summary>
    public SpriteRenderer[] sprRendererBody = [];

    public Node sprHead = null!;

    /// <summary>Shown at the foot of the gate when it hits the ground.</summary>
    public Node slam = null!;

    public SoundClip closeSound = null!;
    public SoundClip openSound = null!;

    private Vector2 size;
    private Tween? tween;

    /// <summary>How far down it is, from 0 to 1.</summary>
    public float Drop { get; private set; }

    public void Show(Vector2 area)
    {
        size = area;
        sprHead.SetActive(false);
        Hang(0);
    }

    public void Close()
    {
        sprHead.SetActive(true);
        MoveTo(1, closeSound).OnComplete(() => ElementEffects.Show(slam, Node.Position - Vector3.UnitY * size.Y));
    }

    public void Open()
    {
        sprHead.SetActive(false);
        MoveTo(0, openSound);
    }

    protected override void OnDisable() => tween?.Kill();

    private Tween MoveTo(float drop, SoundClip sound)
    {
        AudioManager.PlayEffectWithBuffer(sound);
        tween?.Kill();
        return tween = Tween.Value(Drop, drop, Seconds, Hang).Eased(Ease.InQuad).For(this);
    }

    private void Hang(float drop)
    {
        Drop = drop;
        foreach (var layer in sprRendererBody)
        {
            layer.Node.SetActive(drop > 0);
            layer.Cover(size with { Y = size.Y * drop });
        }
        sprHead.LocalPosition = new(0, -size.Y * drop / 2, 0);
    }
}
