/*
 * The base class calls OnCollected and then takes the item off the board, so a separately launched
 * picture makes the flight. The goal is counted when that picture lands, or at once where no
 * counter is found.
 */
namespace Nerolith.Match3;

/// <summary>A bird that has to be brought to the bottom, from where it flies to the goal list.</summary>
public sealed class ElementBird : SinkingItem
{
    public BirdVisual executeEffect = null!;

    /// <summary>Seconds for which it flutters on the spot.</summary>
    public float durationDelay = 0.5f;
    public float durationMove = 2;
    public Curve curveMove = Ease.InOutSine;
    public Curve curveScale = Ease.InCubic;

    protected override float SecondsToCollect => ConfigAssetData.Match3TimerConfig.timeCreateSpecial;

    public override void InitPool()
    {
        base.InitPool();
        ElementEffects.Warm(executeEffect);
    }

    protected override void OnCollected()
    {
        if (GameConditionController.Current?.GetConditionTransform(IdCondition) is { } counter)
            FlyTo(counter.Position with { Z = 0 }, IdCondition);
        else
            CountGoal();
    }

    private void FlyTo(Vector3 counter, int goal)
    {
        var bird = InFlight.Launch(executeEffect, Slot.Node.Position);
        bird.PlayEffect();
        // Both tweens share delay and duration, so the bird shrinks to nothing just as it arrives,
        // by default 0.5 + 2 = 2.5 seconds after launch.
        bird.Node.TweenScale(0, durationMove).Eased(curveScale).Delayed(durationDelay);
        bird.Node.TweenPosition(counter, durationMove)
            .Eased(curveMove)
            .Delayed(durationDelay)
            .OnComplete(() =>
            {
                InFlight.Land(bird);
                // Counts by the id passed in, as the item itself has left the board by now.
                Match3Logic.AddCondition(goal, 1);
            });
    }
}
