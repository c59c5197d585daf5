using Nerolith.Data;

namespace Nerolith.Playtest;

/// <summary>Enters the combat scene the way a player does, through the catalogue and the files that it names.</summary>
public static class CombatLaunch
{
    /// <summary>Nine columns and seven rows of plain pieces.</summary>
    public const string OpenBoard = "MapData/Combat/Boards/open-a";

    extension(TestApp app)
    {
        /// <summary>Plays <see cref="WavePicture"/>s over the <see cref="OpenBoard"/>, up to the player's first move.</summary>
        public PlayedLevel StartCombat(params string[] waves)
        {
            ReplaceCombatFiles(null, [.. waves.Select(wave => WaveFile.Write(WavePicture.Wave(wave)))]);
            return app.OpenLevel(SceneName.MainCombat);
        }

        /// <summary>The same over a board of the test's own, which is made to rise and to end only with the waves.</summary>
        public PlayedLevel StartCombat(BoardData board, params string[] waves)
        {
            (board.conditionMode, board.boardDirection) = (ConditionMode.UnLimit, BoardDirection.Up);
            ReplaceCombatFiles(
                LevelFile.Write(board),
                [.. waves.Select(wave => WaveFile.Write(WavePicture.Wave(wave, board.Column)))]
            );
            return app.OpenLevel(SceneName.MainCombat);
        }

        /// <summary>Plays a combat level of the catalogue, counted from 1, up to the player's first move.</summary>
        public PlayedLevel StartCombat(int number, int attempt = 0)
        {
            var progress = DataManager.CombatChallengeDataManager;
            (progress.CurrentMap, progress.CurrentMapIndex) = (number - 1, attempt);
            return app.OpenLevel(SceneName.MainCombat);
        }
    }

    /// <summary>From now on the only combat level has waves "Test/Wave0", ... with these texts; null is a missing file.</summary>
    /// <param name="board">The text of its board; null for the <see cref="OpenBoard"/>.</param>
    public static void ReplaceCombatFiles(string? board, params string?[] waves)
    {
        const string OwnBoard = "Test/Board";
        var files = waves.Index().ToDictionary(wave => $"Test/Wave{wave.Index}", wave => wave.Item);
        UseCombatLevel(board is null ? OpenBoard : OwnBoard, [.. files.Keys]);
        files[OwnBoard] = board;
        Storage.Content = new OverlaidFolder(Storage.Content.Root, files);
    }

    /// <summary>From now on the only combat level is made of the files at these paths.</summary>
    public static void UseCombatLevel(string board, params string[] waves) =>
        ConfigAssetData.ChallengeCombatMapConfig.configs = [
            new()
            {
                nameFile = ["a"],
                pathBoards = [board],
                pathCombats = waves,
            },
        ];

    private sealed class OverlaidFolder(string root, Dictionary<string, string?> files) : Folder(root)
    {
        public override string? ReadText(string path) =>
            files.TryGetValue(Path.ChangeExtension(path, null), out var text) ? text : base.ReadText(path);
    }
}
