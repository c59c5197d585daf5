namespace Nerolith.Match3;

/// <summary>What lies around a cell of an outlined area, or next to one.</summary>
/// <param name="Open">Where the area does not go on.</param>
/// <param name="Joined">Where it does.</param>
public readonly record struct Surroundings(Directions Open, Directions Joined)
{
    /// <summary>On the loaded level's board, beyond whose edge all is open.</summary>
    public static Surroundings Of(int index, Func<int, bool> belongs) =>
        Of(index, Match3Logic.GetRow, Match3Logic.GetColumns, belongs);

    public static Surroundings Of(int index, int rows, int columns, Func<int, bool> belongs)
    {
        var (open, joined) = default(Surroundings);
        for (var direction = DirectionGrid.Up; direction <= DirectionGrid.DownRight; direction++)
        {
            if (GridIndex.Neighbour(index, direction, rows, columns) is >= 0 and var neighbour && belongs(neighbour))
                joined = joined.With(direction);
            else
                open = open.With(direction);
        }
        return new(open, joined);
    }
}
