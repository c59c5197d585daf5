namespace Nerolith.Sort;

/// <summary>Turns the stick's angle into train distance, and a wheel picture with it.</summary>
public sealed class InputRotate : Component
{
    public Vector2 startDir;
    public Vector2 dragDir;
    public float process;
    public float processWheel;

    /// <summary>Train distance per degree turned.</summary>
    public float scale = 0.02f;
    public PathFollowTrain? followTrain;
    public PathConnectTrain? connectTrain;
    public float speed = 4;
    public float currentProcess;
    public Node? wheel;

    /// <summary>The most degrees taken from one drag event.</summary>
    public float maxAngle = 30;

    public void OnDownInput(Vector2 dirStartPoint)
    {
        startDir = dirStartPoint;
        Transfers.Allow(false);
    }

    public void OnDragInput(Vector2 dir)
    {
        dragDir = dir;
        var angle = Math.Clamp(SignedAngle(startDir, dir), -maxAngle, maxAngle);
        connectTrain?.process += angle * scale;
        process += angle * scale;
        processWheel += angle;
        startDir = dir;
        wheel?.LocalEulerAngles = new(0, 0, processWheel);
    }

    /// <summary>A stick direction that turns nothing: it is only remembered.</summary>
    public void OnSkipInput(Vector2 dirDragPoint) => dragDir = dirDragPoint;

    public void OnUpInput()
    {
        process = currentProcess;
        Transfers.Allow(true);
    }

    /// <summary>Degrees from one direction to another, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)) * 57.29578f;
        return from.X * to.Y - from.Y * to.X >= 0 ? angle : -angle;
    }

    protected override void OnFrame()
    {
        if (followTrain is null)
            return;
        if (GameInputManager.Mode != InputBoardType.JoyStick)
        {
            process = followTrain.currentDistance;
            return;
        }
        var distance = followTrain.currentDistance;
        currentProcess = distance + (process - distance) * Math.Clamp(speed * Time.Delta, 0, 1);
        followTrain.Move(currentProcess);
    }
}
