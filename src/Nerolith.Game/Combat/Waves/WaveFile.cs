using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>Reads and writes the JSON text of a combat wave.</summary>
public static class WaveFile
{
    private static readonly BoardFile<BoardChallengeData> file = new("wave", FindFault);

    /// <inheritdoc cref="LevelFile.TryRead"/>
    public static bool TryRead(
        string path,
        [NotNullWhen(true)] out BoardChallengeData? wave,
        [NotNullWhen(false)] out string? fault
    ) => file.TryRead(path, out wave, out fault);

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

    private static string? FindFault(BoardChallengeData wave)
    {
        var board = new BoardShape(wave.rows, wave.columns);
        return board.SizeFault()
            ?? BoardShape.NullFault(wave.slots, wave.stateData, wave.groupsData)
            ?? board.SlotsFault(wave.slots)
            ?? board.LayerFault(nameof(wave.stateData), wave.stateData.Select(state => state.position))
            ?? board.OutsideFault(nameof(wave.groupsData), wave.groupsData.SelectMany(group => group.positions))
            ?? Faults(wave, ConfigAssetData.ChallengeCombatConfigCollection).FirstOrDefault();
    }

    private static IEnumerable<string> Faults(BoardChallengeData wave, ChallengeCombatConfigCollection templates)
    {
        foreach (var slot in wave.slots.Where(slot => templates.GetSlotById(slot.id) is null))
            yield return $"no cell has the id {slot.id}";
        foreach (var state in wave.stateData.Where(state => templates.GetStateById(state.id) is null))
            yield return $"no enemy has the id {state.id}";
        foreach (var group in wave.groupsData)
        {
            if (templates.GetStateById(group.id)?.GetGroup is not { } kind)
                yield return $"no group has the id {group.id}";
            else if (kind.FindFault(group) is { } fault)
                yield return $"the group {group.groupOrder} {fault}";
        }
    }
}
