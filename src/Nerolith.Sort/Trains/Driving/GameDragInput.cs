namespace Nerolith.Sort;

/// <summary>
/// Turns the finger's sideways travel into a train distance, which the train eases toward; a stick can also run it on
/// continuously.
/// </summary>
public sealed class GameDragInput : Component
{
    public Vector3 mouseStartPoint;
    public Vector3 mouseMovedPoint;
    public PathFollowTrain? followTrain;
    public PathConnectTrain? connectTrain;
    public float currentDistance;

    /// <summary>Train distance per full screen width of finger travel.</summary>
    public float distancePerRatio = 10;
    public float speed = 2.5f;
    public float speedAutoMove = 2.5f;
    public float nextDistance;
    public bool autoMove;

    public void PointerDown(Vector3 positionInput)
    {
        mouseStartPoint = positionInput;
        if (followTrain is not null)
            currentDistance = followTrain.currentDistance;
        else if (connectTrain is not null)
            currentDistance = connectTrain.currentDistance;
        Transfers.Allow(false);
    }

    public void PointerMoved(Vector3 positionInput)
    {
        mouseMovedPoint = positionInput;
        var share = (positionInput.X - mouseStartPoint.X) / Screen.Width;
        nextDistance = currentDistance + share * distancePerRatio;
        if (connectTrain is null)
            return;
        mouseStartPoint.X = positionInput.X;
        connectTrain.process += share * distancePerRatio;
    }

    public void PointerUp(Vector3 positionInput)
    {
        mouseStartPoint = mouseMovedPoint = Vector3.Zero;
        Transfers.Allow(true);
    }

    /// <summary>Runs the train on toward lower distances for a negative value, higher for a positive one; 0 stops it.</summary>
    public void AutoMove(float valueMove)
    {
        autoMove = valueMove != 0;
        speedAutoMove = valueMove < 0 ? -MathF.Abs(speedAutoMove) : MathF.Abs(speedAutoMove);
    }

    protected override void OnEnable() => nextDistance = followTrain?.currentDistance ?? 0;

    /// <summary>The continuous run's step of the frame: the target runs on by the run's speed.</summary>
    public void AutoMove()
    {
        if (autoMove)
            nextDistance += speedAutoMove * Time.Delta;
    }

    protected override void OnFrame()
    {
        AutoMove();
        if (GameInputManager.Mode != InputBoardType.Drag)
        {
            if (followTrain is not null)
                nextDistance = followTrain.currentDistance;
            return;
        }
        var share = Math.Clamp(speed * Time.Delta, 0, 1);
        if (followTrain is not null)
            followTrain.Move(followTrain.currentDistance + (nextDistance - followTrain.currentDistance) * share);
        else if (connectTrain is not null)
            connectTrain.Move(connectTrain.currentDistance + (nextDistance - connectTrain.currentDistance) * share);
    }
}
