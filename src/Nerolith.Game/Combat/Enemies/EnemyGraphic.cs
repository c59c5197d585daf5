namespace Nerolith.Match3;

/// <summary>How an enemy is seen and heard: it appears, idles, flinches, acts and falls apart.</summary>
public class EnemyGraphic : Component
{
    public const string AppearClip = "Appear";
    public const string BreakClip = "Break";
    public const string IdleClip = "Idle";

    /// <summary>The skeleton's reaction to a hit, if it has one. It plays over whatever else the skeleton does.</summary>
    public const string HurtClip = "Hurt";

    protected const int HurtTrack = 1;

    private const float BreakSeconds = 1.2f;

    public HealthVisual healthVisual = null!;

    /// <summary>All of the figure, as one thing in the drawing order.</summary>
    public SortingGroup meshVisual = null!;

    /// <summary>Moves the figure as a whole.</summary>
    public ClipPlayer anim = null!;

    /// <summary>Moves its parts.</summary>
    public Skeleton animation = null!;

    /// <summary>The bubble that shows a crystal's protection.</summary>
    public SpriteRenderer ward = null!;

    public Node debris = null!;

    /// <summary>The columns and rows for which it is drawn; it is scaled to fit others. Zero for one that lays itself out.</summary>
    public Vector2 drawnFor;

    public string[] hits = [];
    public SoundClip[] hitClip = [];
    public SoundClip? clipBreak;

    /// <summary>The least time between two hit sounds, in seconds.</summary>
    public float timeConfigAudioHit = 0.2f;

    private CombatGroup? logic;
    private float timerAudio;

    /// <summary>False while the figure is too busy to react to a hit.</summary>
    protected virtual bool Flinches => true;

    /// <param name="cell">The index of its last cell.</param>
    /// <param name="footprint">Its width and height in cells.</param>
    public virtual void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        (logic, timerAudio) = (group, timeConfigAudioHit);
        healthVisual.Init(health);
        healthVisual.Show(health);
        healthVisual.SetActive(false);
        debris.SetActive(false);
        SetLayer(cell);
        Fit(footprint);
        anim.ResetPose();
        anim.Play(AppearClip);
        animation.ClearTracks();
        animation.Set(0, IdleClip, loop: true, progress: Rng.Free.Range(0f, 1f));
    }

    /// <summary>Enemies lower on the board stand in front.</summary>
    public void SetLayer(int cell) => meshVisual.Order = Match3Logic.BaseLayerCombat + cell;

    /// <summary>It was hit, and has this much health left.</summary>
    public virtual void ExecuteDmg(int health)
    {
        healthVisual.Show(health);
        healthVisual.SetActive(true);
        PlayHit();
    }

    /// <summary>Plays one of the skeleton's clips, and then loops another.</summary>
    public void Act(string clip, string then = IdleClip)
    {
        animation.Set(0, clip, loop: false);
        animation.Queue(0, then, loop: true);
    }

    /// <summary>Falls apart, and then goes back to its pool.</summary>
    public virtual void Break()
    {
        FallApart();
        PoolManager.Recycle(this, BreakSeconds);
    }

    public void FallApart()
    {
        logic = null;
        healthVisual.SetActive(false);
        debris.SetActive(true);
        anim.Play(BreakClip);
        AudioManager.PlayEffectWithBuffer(clipBreak);
    }

    /// <summary>Goes back to its pool without a show.</summary>
    public void Dismiss() => PoolManager.Recycle(this);

    /// <summary>The middle of a combat cell, as seen from this visual.</summary>
    protected Vector3 OffsetOf(GridPosition cell) => Match3Logic.CombatPositionOf(cell) - Node.Position;

    protected void PlayHit()
    {
        var draw = Rng.Free.Range(0, 100);
        if (Flinches)
            anim.Play(hits[draw % hits.Length]);
        if (Flinches && animation.Find(HurtClip) is not null)
            animation.Set(HurtTrack, HurtClip, loop: false);
        if (timerAudio < timeConfigAudioHit)
            return;
        timerAudio = 0;
        AudioManager.PlayEffectWithBuffer(hitClip[draw % hitClip.Length]);
    }

    /// <summary>Lays the figure, its bubble and its health display out over so many cells.</summary>
    protected virtual void Fit(Vector2 footprint)
    {
        var size = footprint * Tile.Size;
        if (drawnFor != Vector2.Zero)
            meshVisual.Node.LocalScale = new(MathF.Min(footprint.X / drawnFor.X, footprint.Y / drawnFor.Y));
        ward.Size = size + new Vector2(0.2f);
        debris.LocalScale = new(MathF.Sqrt(MathF.Min(footprint.X, footprint.Y)));
        healthVisual.Node.LocalPosition = new(0, 0.14f - size.Y / 2, 0);
    }

    protected override void OnFrame()
    {
        timerAudio += Time.Delta;
        ward.SetActive(logic is { HasLockedDamage: true } or GroupGiantMoleLogic { changingPhase: true });
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        ward.SetActive(false);
        logic = null;
    }
}
