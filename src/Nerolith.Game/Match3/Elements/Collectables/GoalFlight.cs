namespace Nerolith.Match3;

/// <summary>Carries a collected piece to its counter in the goal list, where it counts on arrival.</summary>
public sealed class GoalFlight
{
    public Node itemVisualTemplate = null!;

    /// <summary>Shown at the counter.</summary>
    public Node templateImpact = null!;
    public Curve curveMove = Ease.InOutSine;
    public float durationMove = 0.75f;

    public void InitPool() => ElementEffects.Warm(itemVisualTemplate, templateImpact);

    /// <summary>Without a counter to fly to, the piece counts at once.</summary>
    public void Launch(int goal, Vector3 from)
    {
        if (GameConditionController.Current?.GetConditionTransform(goal)?.Position is not { } counter)
        {
            Match3Logic.AddCondition(goal, 1);
            return;
        }
        var picture = InFlight.Launch(itemVisualTemplate, from);
        picture
            .DoParabolMoveInvert(from, counter, durationMove)
            .Eased(curveMove)
            .OnComplete(() =>
            {
                InFlight.Land(picture);
                ElementEffects.Show(templateImpact, counter with { Z = 0 });
                Match3Logic.AddCondition(goal, 1);
            });
    }
}
