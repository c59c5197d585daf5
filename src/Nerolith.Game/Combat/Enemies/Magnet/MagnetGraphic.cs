namespace Nerolith.Match3;

/// <summary>Two magnet heads, and the chain along which they slide towards each other.</summary>
public sealed class MagnetGraphic : EnemyGraphic
{
    private const int BottomTrack = HurtTrack + 1;

    public Node top = null!;
    public Node bottom = null!;

    /// <summary>A weight on each cell between the heads, and a link from each cell to the next.</summary>
    public RepeatedPart weights = null!;
    public RepeatedPart links = null!;

    /// <summary>World units a second.</summary>
    public float speedMove = 1;

    /// <summary>Seconds of the final snap.</summary>
    public float durationMove;
    public Curve moveFinishCurve = Curve.Linear;
    public SoundClip? clipSlide;
    public SoundClip? clipSnap;

    /// <summary>The blast in which it ends.</summary>
    public ExecuteByRadiusLogic logicExecute = null!;

    private GroupMagnetLogic logic = null!;

    protected override bool Flinches => false;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        logic = (GroupMagnetLogic)group!;
        (top.LocalPosition, bottom.LocalPosition) = (OffsetOf(logic.Top.Head), OffsetOf(logic.Bottom.Head));
        base.Show(health, cell, footprint, group);
        ShowChain();
    }

    /// <summary>Lays the chain between the cells that the heads have reached, with the health at its middle.</summary>
    public void ShowChain()
    {
        var chain = logic.Cells.Where(logic.IsSolid).Select(OffsetOf).ToArray();
        links.LayAlong(chain);
        weights.Lay(chain[1..^1]);
        debris.LocalPosition = (chain[(chain.Length - 1) / 2] + chain[chain.Length / 2]) / 2;
        healthVisual.Node.LocalPosition = debris.LocalPosition - Vector3.UnitY * 0.45f;
    }

    /// <summary>Pulls a head one cell on.</summary>
    public Tween Slide(MagnetEnd end)
    {
        var (head, track) = end == logic.Top ? (top, HurtTrack) : (bottom, BottomTrack);
        var target = OffsetOf(end.Next);
        animation.Set(track, head == top ? "PullTop" : "PullBottom", loop: false);
        AudioManager.PlayEffectWithBuffer(clipSlide);
        return head.TweenLocalPosition(target, Vector3.Distance(head.LocalPosition, target) / speedMove)
            .Eased(Ease.Linear)
            .For(Node);
    }

    /// <summary>Flings each head onto the other's cell.</summary>
    public Tween Snap()
    {
        links.Lay([]);
        healthVisual.SetActive(false);
        AudioManager.PlayEffectWithBuffer(clipSnap);
        return new Sequence()
            .Append(top.TweenLocalPosition(bottom.LocalPosition, durationMove).Eased(moveFinishCurve))
            .Join(bottom.TweenLocalPosition(top.LocalPosition, durationMove).Eased(moveFinishCurve))
            .For(Node);
    }
}
