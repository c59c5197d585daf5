namespace Nerolith.Match3;

// Saving and loading wave files.
public sealed partial class ToolSetElementCombat
{
    public const string NoWave = "No Wave To Save!";

    /// <summary>Writes the wave; false, with a toast that says why, when nothing was written.</summary>
    public bool SaveFile(string name)
    {
        if (!LevelFileName.TryResolve(name, ConfigCombatMode.Folder, out var path, everyPart: true))
            return EditorFiles.Refuse(ToolSetElement.BadName);
        return SavedText() is { } text
            && (EditorFiles.Write(path, text, "wave") || EditorFiles.Refuse(ToolSetElement.NotSaved));
    }

    /// <summary>Builds a saved wave on the board; a file that is missing, damaged or unknown leaves the board as it was.</summary>
    public bool LoadFile(string name)
    {
        if (!LevelFileName.TryResolve(name, ConfigCombatMode.Folder, out var path, everyPart: true))
            return EditorFiles.Refuse(ToolSetElement.BadName);
        Log.Info($"Loading the wave from {path}");
        var text = EditorFiles.Read(path, "wave");
        if (text is null || !LoadText(text, path))
            return EditorFiles.Refuse(ToolSetElement.NotLoaded);
        Reload();
        return true;
    }

    /// <summary>
    /// The wave read back from the board, as a wave file; null, with a toast, when there is none to write or when a
    /// combat level would refuse to play it over the board below.
    /// </summary>
    public static string? SavedText()
    {
        ReadBack();
        var wave = Match3Logic.currentCombatData;
        if (wave.rows == 0 || Match3Logic.combatSlots.Length == 0)
            return EditorFiles.RefuseText(NoWave);
        var text = WaveFile.Write(wave);
        return WaveFile.RefusalOf(text, Match3Logic.currentData) is { } fault
            ? EditorFiles.RefuseText(EditorFiles.NotSavedFor(fault))
            : text;
    }

    /// <summary>Builds a wave from its text, as from a file; false, and the board as it was, when it cannot be read.</summary>
    public static bool LoadText(string text, string source)
    {
        if (!WaveFile.TryParse(text, out var wave, out var fault))
        {
            Log.Warning($"The wave of {source} cannot be loaded: {fault}");
            return false;
        }
        ChallengeCombatBoard.Current!.LoadMapWithData(wave);
        Match3Logic.RaiseGroupOrder(wave);
        ReadBack();
        return true;
    }
}
