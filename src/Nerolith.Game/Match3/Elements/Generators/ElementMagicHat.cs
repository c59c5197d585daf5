/*
 * Counts hits up to maxCount, then hands the hat to MagicHatLogic; the throw itself happens in
 * ExecuteMagicHat. Each diamond is paid for at once and either flies to a reserved cell or, if
 * there is none, goes straight to the goal. Throws and landings run later from timers and tweens,
 * when the hat may already have finished, so they use itemConfig and not the hat's own goal.
 */
using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A hat that fills up over several hits, and then throws diamonds onto the board.</summary>
public sealed class ElementMagicHat : Generator
{
    private const float SecondsToThrow = 0.15f;
    private const float SecondsBetweenThrows = 0.05f;
    private const float ArcHeight = 4;

    /// <summary>The diamond, whose goal is the hat's.</summary>
    public GridItem itemConfig = null!;
    public Node diamondVisual = null!;

    /// <summary>Shown for a diamond that finds no cell.</summary>
    public Node contentForceVisual = null!;

    /// <summary>Shown where a diamond lands.</summary>
    public Node effectHit = null!;

    /// <summary>By the hits taken, from none to <see cref="maxCount"/>.</summary>
    public Node[] visualByCount = [];
    public int maxCount = 3;
    public int count;
    /// <summary>
    /// The most that one throw releases; the shared budget can end it sooner.
    /// </summary>
    public int spawnCount = 3;
    public SkeletalAnimationDataPlay executeAnim = null!;
    public SkeletalAnimationDataPlay closeAnim = null!;
    public SkeletalAnimationDataPlay spawn = null!;
    public Curve curveMove = Curve.Linear;
    public Curve curveScale = Curve.Constant(1);

    /// <summary>A quarter of a flight's time, within limits.</summary>
    public float duration = 0.18f;

    public override bool CanNextState => CanSpawn;

    protected override bool CanSpawn => MagicHatLogic.instance.CanSpawn;

    public override void Show()
    {
        // Restores the goal that Finish gave up. It must be set before Init registers the hat.
        IdCondition = itemConfig.IdCondition;
        SetIndexVisual(count = 0);
    }

    public override void Init()
    {
        MagicHatLogic.instance.SetupHat(this);
        executeAnim.Play();
    }

    public override void InitPool() =>
        ElementEffects.Warm(effect, effectHit, contentForceVisual, itemConfig, diamondVisual);

    public void ExecuteMagicHat()
    {
        // Checked again because other hats may have used up the budget since this one filled.
        if (!CanSpawn)
            return;
        spawn.Play();
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.magicHat);
        for (var diamond = 1; diamond <= spawnCount && CanSpawn; diamond++)
        {
            var target = Landings.Reserve();
            // Spent even without a target, since that diamond still counts towards the goal
            // through CountAtOnce.
            MagicHatLogic.instance.Spend();
            // Three diamonds leave after 0.2, 0.25 and 0.3 seconds.
            SequenseActionManager.After(
                SecondsToThrow + SecondsBetweenThrows * diamond,
                target is null ? CountAtOnce : () => Throw(target)
            );
        }
    }

    public override void Finish()
    {
        closeAnim.Play();
        SetIndexVisual(visualByCount.Length);
        IdCondition = GoalId.None;
    }

    protected override void Hit()
    {
        SetIndexVisual(++count);
        if (count < maxCount)
        {
            executeAnim.Play();
            return;
        }
        // Only the number restarts; the picture stays at the full stage. With maxCount 3, the hits
        // show stages 1, 2 and 3, and a fourth shows 1 again.
        count = 0;
        MagicHatLogic.instance.AddLogic(this);
    }

    private void SetIndexVisual(int index) => EffectExecuteByCount.ShowStage(visualByCount, index);

    // The hat may have finished by now, and with that given up its own goal.
    private void CountAtOnce()
    {
        ElementEffects.Show(contentForceVisual, Node.Position);
        Match3Logic.AddCondition(itemConfig.IdCondition, 1);
    }

    private void Throw(GridSlot target)
    {
        // The default 0.18 gives 0.72 seconds; anything below 0.1375 is held at 0.55, and anything
        // above 0.2125 at 0.85.
        var seconds = Math.Clamp(duration * 4, 0.55f, 0.85f);
        var picture = InFlight.Launch(diamondVisual, Node.Position);
        picture.DoScale(curveScale, seconds).Eased(Ease.Linear);
        picture
            .DoMoveCurve(Node.Position, target.Node.Position, seconds, curveMove, ArcHeight)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                InFlight.Land(picture);
                Landings.Land(itemConfig, target);
                ElementEffects.Show(effectHit, target.Node.Position);
                // Comes after the landing because the diamond has to be in its cell to be matched.
                // A cauldron's pumpkins never match, so they need no such step.
                Match3Logic.DetectLater(target);
            });
    }
}
