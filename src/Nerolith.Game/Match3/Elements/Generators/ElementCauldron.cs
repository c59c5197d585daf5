/*
 * Counts hits down from maxCount and, at the hit that finds one left, throws up to three pumpkins
 * at reserved cells. Show sets the goal id that Init registers with CauldronLogic, so it has to
 * run first; from then on the cauldrons draw on one shared budget. A pumpkin is paid for when its
 * cell is reserved, but joins the board only when its picture lands.
 */
using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A cauldron that comes to the boil over several hits, and then throws pumpkins onto the board.</summary>
public sealed class ElementCauldron : Generator
{
    private const int Attempts = 3;
    private const float SecondsBetweenThrows = 0.15f;
    private const float FlightSeconds = 0.5f;

    /// <summary>The pumpkin, whose goal is the cauldron's.</summary>
    public GridItem itemConfig = null!;
    public Node pumpkinsVisual = null!;

    /// <summary>The brew, by the hits still needed: the first shows when one is.</summary>
    public Node[] visualByCount = [];
    /// <summary>
    /// Must be at least 1, because only a count of exactly 1 boils over.
    /// </summary>
    public int maxCount = 1;
    public int count;
    public SkeletalAnimationDataPlay showAnim = null!;
    public SkeletalAnimationDataPlay spawnAnim = null!;
    public SkeletalAnimationDataPlay finishAnim = null!;
    public Curve curveScale = Curve.Constant(1);
    public SoundClip clipSpawn = null!;

    protected override bool CanSpawn => CauldronLogic.instance.CanSpawn;

    public override void Show()
    {
        IdCondition = itemConfig.IdCondition;
        SetCount(maxCount);
        showAnim.Play();
    }

    public override void Init() => CauldronLogic.instance.SetupCauldron(this);

    public override void InitPool() => ElementEffects.Warm(effect, itemConfig, pumpkinsVisual);

    public override void Finish()
    {
        finishAnim.Play();
        EffectExecuteByCount.ShowStage(visualByCount, visualByCount.Length);
        IdCondition = GoalId.None;
    }

    protected override void Hit()
    {
        // With maxCount 3, two hits take count to 2 and 1; the third throws and puts it back to 3.
        var boilsOver = count == 1;
        SetCount(boilsOver ? maxCount : count - 1);
        if (boilsOver)
            SpawnPumpkins();
        else
            showAnim.Play();
    }

    private void SetCount(int hits) => EffectExecuteByCount.ShowStage(visualByCount, (count = hits) - 1);

    private void SpawnPumpkins()
    {
        spawnAnim.Play();
        AudioManager.PlayEffectWithBuffer(clipSpawn);
        for (var attempt = 1; attempt <= Attempts && CanSpawn; attempt++)
        {
            // A failed reservation uses up an attempt but none of the budget, so fewer than three
            // may fly.
            if (Landings.Reserve() is not { } target)
                continue;
            // Paid before the flight, so that the loop's check and other cauldrons already see the
            // smaller budget.
            CauldronLogic.instance.Spend();
            // Throws start 0.3, 0.45 and 0.6 seconds after the hit. The last Spend finishes the
            // cauldrons after 0.15, so Throw must not rely on IdCondition, which Finish resets.
            SequenseActionManager.After(SecondsBetweenThrows * (attempt + 1), () => Throw(target));
        }
    }

    private void Throw(GridSlot target)
    {
        var (start, end) = (Node.Position, target.Node.Position);
        // Halfway across and one unit above the higher end: from (0, 0) to (4, 2) the peak is (2,
        // 3).
        var peak = new Vector3((start.X + end.X) / 2, MathF.Max(start.Y, end.Y) + 1, 0);
        var picture = InFlight.Launch(pumpkinsVisual, start);
        picture.DoScale(curveScale, FlightSeconds);
        picture
            .DoBezierCurve(start, end, peak, FlightSeconds)
            .OnComplete(() =>
            {
                InFlight.Land(picture);
                Landings.Land(itemConfig, target);
            });
    }
}
