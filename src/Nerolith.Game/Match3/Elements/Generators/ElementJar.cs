/*
 * Each hit takes one piece from the budget that jars share through JarLogic and launches a bee,
 * which credits the goal only when it reaches the counter. Spending the last piece makes every
 * registered jar finish a moment later, even if bees are still flying.
 */
using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A jar that sends a bee to the goal list at every hit, and leaves the board when the last has gone.</summary>
public sealed class ElementJar : Generator
{
    public ClipPlayer animation = null!;
    public string executeAnimation = "";
    public BeeVisual beeVisual = null!;
    public Node effectBreak = null!;
    public SoundClip clipBreak = null!;

    public override ClearType ClearType => ClearType.Match;
    public override ElementType ElementType => ElementType.Layered;

    protected override bool CanSpawn => JarLogic.instance.CanSpawn;

    public override void Init() => JarLogic.instance.SetupJar(this);

    public override void InitPool() => ElementEffects.Warm(effect, beeVisual);

    public override void Finish()
    {
        // The cell may no longer hold this jar, and RemoveState would then act on whatever state
        // is there.
        if (Slot.state != this)
            return;
        ElementEffects.Show(effectBreak, Node.Position);
        AudioManager.PlayEffectWithBuffer(clipBreak);
        Match3Logic.AddRemovalWait(position);
        Slot.RemoveState();
    }

    protected override void Hit()
    {
        animation.Play(executeAnimation);
        // With no counter to fly to, the hit spends nothing and credits nothing.
        if (GameConditionController.Current?.GetConditionTransform(IdCondition) is not { } counter)
            return;
        JarLogic.instance.Spend();
        // The goal is copied now because the jar may have left the board before the bee arrives.
        var (bee, goal) = (InFlight.Launch(beeVisual, Node.Position), IdCondition);
        bee.onComplete = () =>
        {
            InFlight.Land(bee);
            Match3Logic.AddCondition(goal, 1);
        };
        bee.Play(counter);
    }
}
