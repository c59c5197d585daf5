namespace Nerolith.Match3;

/// <summary>A guard between two shields, which he slams together and pulls apart.</summary>
public sealed class GuardGraphic : EnemyGraphic
{
    private const string ClosedClip = "Closed";

    /// <summary>Seconds that closing or opening takes. A move that ends meanwhile is skipped, so keep it short.</summary>
    public float duration;

    public SoundClip? clipClose;
    public SoundClip? clipOpen;

    private Tween? transition;
    private bool isClose;

    public bool isTranslate => transition is { IsAlive: true };

    protected override bool Flinches => !isClose;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        isClose = group is GroupGuardLogic { isClose: true };
        if (!isClose)
            return;
        animation.ClearTracks();
        animation.Set(0, ClosedClip, loop: true);
    }

    public void ExecuteState(bool close)
    {
        isClose = close;
        Act(close ? "Close" : "Open", then: close ? ClosedClip : IdleClip);
        transition = new Sequence()
            .AppendPause(duration / 2)
            .AppendCall(() => AudioManager.PlayEffectWithBuffer(close ? clipClose : clipOpen))
            .AppendPause(duration / 2)
            .For(Node);
    }

    public override void ExecuteDmg(int health)
    {
        base.ExecuteDmg(health);
        BlockDamage();
    }

    public void BlockDamage()
    {
        if (isClose)
            animation.Set(HurtTrack, "Block", loop: false);
    }
}
