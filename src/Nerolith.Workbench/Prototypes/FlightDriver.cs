using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>Tries a mover out: Enter launches it from a marker, and Backspace turns it to another target.</summary>
internal abstract class FlightDriver : Component
{
    public Node start = null!;
    public Node target = null!;
    public Node nextTarget = null!;

    /// <summary>Where there is a board, it turns to a random cell instead.</summary>
    public bool useMap = true;

    protected abstract void Play(FlightTarget aim);

    protected abstract void Change(FlightTarget aim);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Enter))
        {
            Node.Position = start.Position;
            Play(new(target));
        }
        if (Input.WasPressed(Key.Backspace))
            Change(new(NextPlace()));
    }

    private Node NextPlace() =>
        useMap && Match3Logic.gridSlots is [_, ..] cells ? cells[Rng.Free.Range(0, cells.Length - 1)].Node : nextTarget;
}

/// <summary>Drives the game's own propeller flight, on the same node.</summary>
internal sealed class TestLogicMoveBezierCurve : FlightDriver
{
    protected override void Play(FlightTarget aim) => Node.Get<PropellerMoveBezierCurve>().Replay(aim, null);

    protected override void Change(FlightTarget aim) => Node.Get<PropellerMoveBezierCurve>().Change(aim);
}

/// <summary>Drives an experimental mover, on the same node.</summary>
internal sealed class TestLogicMovePropeller : FlightDriver
{
    protected override void Play(FlightTarget aim) => Node.Get<PrototypeFlight>().Replay(aim);

    protected override void Change(FlightTarget aim) => Node.Get<PrototypeFlight>().Change(aim);
}
