namespace Nerolith.Game.Tests.Match3;

/// <summary>A board that neither refills nor clears by itself, and the ways in which a test hits it.</summary>
internal static class GroupBoard
{
    /// <summary>Rows are parted by slashes. The goals are out of reach, so they only count.</summary>
    public static void Build(string rows, params int[] goals) => Build(Level(rows, goals));

    public static void Build(BoardData level)
    {
        BareBoard.Build(level);
        Match3Logic.cancelFill = true;
    }

    public static BoardData Level(string rows, params int[] goals) =>
        goals.Aggregate(BoardPicture.Level(rows.Replace('/', '\n')), (level, goal) => level.WithGoal(goal, 99));

    public static T Only<T>() =>
        Match3Logic.elementVisuals.Concat(Match3Logic.otherElementVisuals).OfType<T>().Single();

    public static GridSlot Cell(int index) => Match3Logic.GetSlotByIndex(index);

    /// <summary>What a match of these cells does to its neighbours; the pieces stay.</summary>
    public static void MatchBeside(params int[] cells) => Match3Logic.GetDetectNextState.DetectAndNextState(cells);

    public static void Blast(int from, params int[] cells) => BlastHits.Strike([.. cells], Cell(from), wait: 0);

    public static void AssertBoard(string rows) =>
        Assert.Equal(BoardPicture.Tidy(rows.Replace('/', '\n')), BoardPicture.Current());

    /// <summary>The nodes in view that carry such a component.</summary>
    public static int Shown<T>()
        where T : Component => Scene.FindAll<T>().Count(part => part.Node.IsActiveInTree);
}
