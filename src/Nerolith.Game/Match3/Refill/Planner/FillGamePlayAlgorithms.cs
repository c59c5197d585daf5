namespace Nerolith.Match3;

/// <summary>
/// The refill planner. On harder levels it chooses the colours of the coming items so that they make no match by
/// themselves; on easy ones it leaves the choice to the columns' sequences.
/// </summary>
public static class FillGamePlayAlgorithms
{
    private static readonly LineDetector[] Lines = [new HorizontalDetector(), new VerticleDetector()];
    private static readonly List<int> fillDownData = [];
    private static readonly List<int> idPassed = [];
    private static BoardForecast? forecast;

    static FillGamePlayAlgorithms() => GridSlot.ContentsChanged += slot => forecast?.Follow(slot);

    private static BoardData Level => Match3Logic.currentData;

    // A hard level relents once less than half of its moves are left.
    private static FillMode Mode =>
        Level.fillMode is FillMode.Hard && Match3Logic.MoveCount < Level.playMode.valuePlayMode / 2
            ? FillMode.Easy
            : Level.fillMode;

    /// <summary>Copies the board that has just been built, and follows it from here on.</summary>
    public static void Start() => forecast = new();

    public static void Stop() => forecast = null;

    /// <summary>Asks for a plan in the next frame update; several requests give one.</summary>
    public static void CalculateData() => FillGamePlayAlgorithmsUpdate.instance.AddExecute();

    /// <summary>Replaces the columns' planned ids, unless there is nothing to fill.</summary>
    public static void Calculate()
    {
        if (forecast is null)
            return;
        forecast.MoveDownAll();
        forecast.FindCellsToFill(fillDownData);
        if (fillDownData.Count > 0)
            FillGamePlayUpdate.instance.ClearAllIndexSpawn();
        var extrasLeft = Level.itemElementSpawnByCount.count;
        foreach (var cell in fillDownData)
        {
            var id = Mode is FillMode.Easy ? ItemId.None : Pick(forecast, cell, ref extrasLeft);
            forecast.SetHasItem(cell, id);
            FillGamePlayUpdate.instance.AddIndexSpawn(GridIndex.GetColumn(cell), id);
        }
    }

    private static int Pick(BoardForecast board, int cell, ref int extrasLeft)
    {
        var (colours, extra) = (Level.GetSpawnData.ids, Level.itemElementSpawnByCount.id);
        idPassed.Clear();
        foreach (var colour in colours)
            if (!CanMerge(colour) || !Helps(board, cell, colour))
                idPassed.Add(colour);
        if (extrasLeft > 0)
            idPassed.Add(extra);

        var draw = Rng.Level.Range(0, 100);
        var id = idPassed.Count > 0 ? idPassed[draw % idPassed.Count] : colours[draw % colours.Length];
        extrasLeft -= id == extra ? 1 : 0;
        return id;
    }

    private static bool CanMerge(int id) =>
        ConfigAssetData.Match3GridItemConfig.GetItemConfigById(id) is not { CanMerge: false };

    private static bool Helps(MatchGrid board, int cell, int id) =>
        Mode is FillMode.SuperHard ? HasNeighbour(board, cell, id) : WouldMatch(board, cell, id);

    private static bool HasNeighbour(MatchGrid board, int cell, int id) =>
        board.Matches(GridIndex.Down(cell), id)
        || board.Matches(GridIndex.Left(cell), id)
        || board.Matches(GridIndex.Right(cell), id);

    // Of the four squares only one is looked at, so a hard level still drops the odd propeller.
    private static bool WouldMatch(MatchGrid board, int cell, int id) =>
        Lines[0].Completes(board, cell, id)
        || Lines[1].Completes(board, cell, id)
        || board.SquareMatches(
            cell,
            GridIndex.Right(cell) == GridIndex.None ? GridPosition.DownLeft : GridPosition.DownRight,
            id
        );
}
