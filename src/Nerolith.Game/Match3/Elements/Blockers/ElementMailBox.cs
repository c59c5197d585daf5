/*
 * Answers a hit, a forced step and a force clear in the same way, through Deliver, which plays the
 * clip and sound, shows the letter at the box and adds one to the goal. No layers are counted and
 * the state is not removed, so the cell stays locked and can be hit again.
 */
namespace Nerolith.Match3;

/// <summary>A post box that never breaks, and gives a letter to every hit.</summary>
public sealed class ElementMailBox : GridState
{
    public ClipPlayer animation = null!;
    public string nameAnim = "";

    /// <summary>The letter.</summary>
    public Node visualContent = null!;
    public SoundClip clipHit = null!;

    public override bool IsLocked => true;
    public override bool CanContainItem => false;
    public override ElementType ElementType => ElementType.Generator;
    public override ClearType ClearType => ClearType.Match;

    public override void InitPool() => ElementEffects.Warm(visualContent);

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => Deliver();

    public override void ForceNextState(GridSlot slot) => Deliver();

    public override void ForceClear() => Deliver();

    private void Deliver()
    {
        animation.Play(nameAnim);
        ElementEffects.Show(visualContent, Node.Position);
        AudioManager.PlayEffectWithBuffer(clipHit);
        Match3Logic.AddCondition(IdCondition, 1);
    }
}
