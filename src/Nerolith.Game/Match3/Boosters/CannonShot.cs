namespace Nerolith.Match3;

/// <summary>The picture of the cannon's ball, which keeps pace with its hits.</summary>
public sealed class CannonShot : Component
{
    private const float Overshoot = 2;

    public Node ball = null!;

    /// <summary>It passes the last cell after so many seconds, and flies on out of sight.</summary>
    public void Fire(Vector3 lastCell, float seconds)
    {
        ball.LocalPosition = Vector3.Zero;
        ball.TweenPosition(Vector3.Lerp(ball.Position, lastCell, Overshoot), seconds * Overshoot).Eased(Ease.Linear);
    }
}
