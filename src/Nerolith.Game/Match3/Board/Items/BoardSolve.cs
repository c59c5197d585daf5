namespace Nerolith.Match3;

/// <summary>The parameter of <see cref="EventID.SOLVE_ITEM"/>: so many items of one id were cleared at a cell.</summary>
public sealed record SolveItemData(int id, int count, int position);

/// <summary>Tells the elements that count colours what has been cleared.</summary>
public sealed class BoardSolve : GameSingleton<BoardSolve>
{
    protected override bool OutlivesScenes => false;

    public static void AddItemExecute(int id, int count, int position) =>
        EventDispatcher.PostEvent(EventID.SOLVE_ITEM, Current, new SolveItemData(id, count, position));
}
