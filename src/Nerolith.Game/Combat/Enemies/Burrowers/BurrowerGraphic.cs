namespace Nerolith.Match3;

/// <summary>A figure that dives into the ground and comes up where its cells have gone.</summary>
public class BurrowerGraphic : EnemyGraphic
{
    private const float EffectSeconds = 2;

    /// <summary>Seconds into a jump at which it is gone, comes up, and can jump again.</summary>
    public float timeDelayDown;
    public float timeDelayUp;
    public float timeDelayMoveFinish;

    /// <summary>The earth that flies at both ends of a jump.</summary>
    public Node vfxDig = null!;
    public SoundClip? moveClip;

    private Tween? jump;
    private bool isBelow;
    private bool wasHit;

    public bool moving => jump is { IsAlive: true };

    protected override bool Flinches => !moving;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        (isBelow, wasHit) = (false, false);
    }

    public override void ExecuteDmg(int health)
    {
        base.ExecuteDmg(health);
        wasHit = true;
        SetBelow(isBelow);
    }

    public void MoveStart(Vector3 target)
    {
        animation.Set(0, "Down", loop: false);
        AudioManager.PlayEffectWithBuffer(moveClip);
        ThrowEarth();
        jump = new Sequence()
            .AppendPause(timeDelayDown)
            .AppendCall(() => SetBelow(true))
            .AppendPause(timeDelayUp - timeDelayDown)
            .AppendCall(() => Surface(target))
            .AppendPause(timeDelayMoveFinish - timeDelayUp)
            .For(Node);
    }

    /// <summary>Makes a call once the present jump is over, or at once. It is dropped if the enemy breaks first.</summary>
    public void WhenStill(Action call)
    {
        if (moving)
            jump!.OnComplete(call);
        else
            call();
    }

    public override void Break()
    {
        jump?.Kill();
        base.Break();
    }

    private void Surface(Vector3 target)
    {
        Node.Position = target;
        SetBelow(false);
        Act("Up");
        ThrowEarth();
    }

    private void SetBelow(bool below)
    {
        isBelow = below;
        healthVisual.SetActive(wasHit && !below);
    }

    private void ThrowEarth() => PoolManager.SpawnFor(vfxDig, healthVisual.Node.Position, EffectSeconds);
}
