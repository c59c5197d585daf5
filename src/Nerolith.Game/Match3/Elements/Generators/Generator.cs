namespace Nerolith.Match3;

/// <summary>A solid block that gives goal pieces when it is hit, for as long as its kind's budget lasts.</summary>
public abstract class Generator : GridState
{
    public SoundClip clipHit = null!;

    /// <summary>Shown at every hit that counts.</summary>
    public Node effect = null!;

    public override bool IsLocked => true;
    public override bool CanContainItem => false;
    public override ClearType ClearType => CanSpawn ? ClearType.Match : ClearType.None;
    public override ElementType ElementType => CanSpawn ? ElementType.Generator : ElementType.None;

    protected abstract bool CanSpawn { get; }

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => TryHit();

    public override void ForceNextState(GridSlot slot) => TryHit();

    public override void ForceClear() => TryHit();

    /// <summary>Its kind's budget is spent.</summary>
    public abstract void Finish();

    protected abstract void Hit();

    private void TryHit()
    {
        if (!CanSpawn)
            return;
        ElementEffects.Show(effect, Node.Position);
        AudioManager.PlayEffectWithBuffer(clipHit);
        Hit();
    }
}
