using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>Reads and writes the JSON text of a combat wave.</summary>
public static class WaveFile
{
    public const string Folder = LevelFile.Folder + "/Combat/Waves";

    private static readonly BoardFile<BoardChallengeData> file = new("wave", FindFault);

    /// <inheritdoc cref="LevelFile.TryRead"/>
    public static bool TryRead(
        string path,
        [NotNullWhen(true)] out BoardChallengeData? wave,
        [NotNullWhen(false)] out string? fault
    ) => file.TryRead(path, out wave, out fault);

    /// <summary>The same for a wave that is to be played over a board: what a combat level reads.</summary>
    public static bool TryRead(
        string path,
        BoardData board,
        [NotNullWhen(true)] out BoardChallengeData? wave,
        [NotNullWhen(false)] out string? fault
    ) => Playable(board, ChallengeCombatBoard.MostRows).TryRead(path, out wave, out fault);

    /// <summary>
    /// Why a combat level would refuse a file of this text when it plays it over the board, as <see cref="TryRead(string,
    /// BoardData, out BoardChallengeData?, out string?)"/> does, or null when it would play it.
    /// </summary>
    /// <param name="mostRows">The most rows that the view shows: by default, those of a combat level.</param>
    public static string? RefusalOf(string text, BoardData board, int mostRows = ChallengeCombatBoard.MostRows) =>
        Playable(board, mostRows).TryParse(text, out _, out var fault) ? null : fault;

    /// <summary>Gives a wave that can be built, or the reason why the text is none.</summary>
    public static bool TryParse(
        string text,
        [NotNullWhen(true)] out BoardChallengeData? wave,
        [NotNullWhen(false)] out string? fault
    ) => file.TryParse(text, out wave, out fault);

    /// <inheritdoc cref="LevelFile.Write"/>
    public static string Write(BoardChallengeData wave) => Json.Write(wave);

    /// <inheritdoc cref="LevelFile.WriteLines"/>
    public static string WriteLines(BoardChallengeData wave) => BoardFile<BoardChallengeData>.WriteLines(wave);

    private static BoardFile<BoardChallengeData> Playable(BoardData board, int mostRows) =>
        new("wave", read => FindFault(read) ?? WaveRules.FindFault(read, board, mostRows));

    private static string? FindFault(BoardChallengeData wave)
    {
        var board = new BoardShape(wave.rows, wave.columns);
        return board.SizeFault()
            ?? BoardShape.NullFault(wave.slots, wave.stateData, wave.groupsData)
            ?? board.SlotsFault(wave.slots)
            ?? board.LayerFault(nameof(wave.stateData), wave.stateData.Select(state => state.position))
            ?? board.OutsideFault(nameof(wave.groupsData), wave.groupsData.SelectMany(group => group.positions))
            ?? WaveRules.FindFault(wave);
    }
}
