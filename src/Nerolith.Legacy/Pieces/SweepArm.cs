namespace Nerolith.Legacy;

/// <summary>
/// One arm of a sweep: a head that leaves the sweep's cell at a fixed speed along one of the four directions, the cell
/// it heads for (-1 once it has reached the edge) and the effects that fly with it.
/// </summary>
internal sealed class SweepArm(Vector3 heading)
{
    public int index = -1;
    public Vector3 position;
    public Vector3 target;
    public readonly Vector3 heading = heading;
    private readonly List<PoolItem> effects = new(4);

    public bool Running => index >= 0;

    /// <summary>Along the row, rather than the column.</summary>
    public bool Horizontal => heading.X != 0;

    /// <summary>Puts the head at the point, with no cell and no effect yet.</summary>
    public void Reset(Vector3 start) => (index, position, target) = (-1, start with { Z = 0 }, start with { Z = 0 });

    /// <summary>Heads for the cell, holding it, unless it is -1.</summary>
    public void Aim(BoardManager board, int cell, float hold)
    {
        index = cell;
        if (cell < 0)
            return;
        target = board.Slots[cell].Node.Position;
        board.Wait(cell, hold);
    }

    /// <summary>The cell after this one in the arm's heading, or -1 past the board's edge.</summary>
    public int After(BoardManager board, int cell)
    {
        var (columns, cells) = (board.Columns, board.Rows * board.Columns);
        if (heading.X < 0)
            return cell % columns == 0 ? -1 : cell - 1;
        if (heading.X > 0)
            return cell % columns == columns - 1 ? -1 : cell + 1;
        var next = heading.Y > 0 ? cell - columns : cell + columns;
        return next >= 0 && next < cells ? next : -1;
    }

    /// <summary>The two cells beside this one across the arm's heading, where they lie on the board.</summary>
    public (int, int) Beside(BoardManager board, int cell)
    {
        var (columns, cells) = (board.Columns, board.Rows * board.Columns);
        if (Horizontal)
            return (cell - columns >= 0 ? cell - columns : -1, cell + columns < cells ? cell + columns : -1);
        return (cell % columns == 0 ? -1 : cell - 1, cell % columns == columns - 1 ? -1 : cell + 1);
    }

    /// <summary>Takes an effect that flies with the arm from where it is put.</summary>
    public void Carry(Node? template, Vector3 at)
    {
        if (template is null)
            return;
        effects.Add(BoardEffect.Take(template, at));
    }

    public void Fly(float deltaTime, float speed)
    {
        var step = heading * speed * deltaTime;
        position += step;
        foreach (var effect in effects)
            effect.sceneObject.Position += step;
    }

    /// <summary>Whether the head has gone past its target.</summary>
    public bool Passed() =>
        heading.X < 0 ? position.X < target.X
        : heading.X > 0 ? position.X > target.X
        : heading.Y > 0 ? position.Y > target.Y
        : position.Y < target.Y;

    /// <summary>Gives the effects back.</summary>
    public void End()
    {
        foreach (var effect in effects)
            PoolManager.Recycle(effect);
        effects.Clear();
    }
}
