namespace Nerolith;

/// <summary>Moves nodes in straight lines on frame time, without allocating.</summary>
public sealed class DoMoveExtension : GameSingleton<DoMoveExtension>
{
    /// <summary>After the scene's components, whichever game first made it.</summary>
    public const int Order = 100;

    private readonly TimedList<DoMoveData> moves = new();

    protected override int UpdateOrder => Order;

    /// <summary>Starts a move. A curve that overshoots is clipped. Set the completion at once, then let go.</summary>
    public static DoMoveData DoMove(Node node, Vector3 endPosition, float duration, Curve? curve = null)
    {
        var move = instance.moves.Start(duration);
        move.Path = (node, node.Position, endPosition, curve);
        return move;
    }

    protected override void OnFrame() => moves.Update(Time.Delta);

    /// <summary>One running move.</summary>
    public sealed class DoMoveData : TimedRecord
    {
        internal (Node Node, Vector3 From, Vector3 To, Curve? Curve) Path { get; set; }

        protected override void Apply() =>
            Path.Node.Position = Maths.Lerp(Path.From, Path.To, Path.Curve?.Evaluate(Progress) ?? Progress);
    }
}
