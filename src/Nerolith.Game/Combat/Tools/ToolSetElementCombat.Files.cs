using Nerolith.UISystem;

namespace Nerolith.Match3;

// Saving and loading wave files.
public sealed partial class ToolSetElementCombat
{
    public const string NoWave = "No Wave To Save!";

    /// <summary>Writes the wave; false, with a toast that says why, when nothing was written.</summary>
    public bool SaveFile(string name)
    {
        if (!LevelFileName.TryResolve(name, ConfigCombatMode.Folder, out var path, everyPart: true))
            return Refuse(ToolSetElement.BadName);
        ValidateData();
        var wave = Match3Logic.currentCombatData;
        if (wave.rows == 0 || Match3Logic.combatSlots.Length == 0)
            return Refuse(NoWave);
        var text = WaveFile.Write(wave);
        // What is written must read back, or the combat levels would refuse it later.
        if (!WaveFile.TryParse(text, out _, out var fault))
            return Refuse($"Not saved: {fault}!");
        return EditorFiles.Write(path, text, "wave") || Refuse(ToolSetElement.NotSaved);
    }

    /// <summary>Builds a saved wave on the board; a file that is missing, damaged or unknown leaves the board as it was.</summary>
    public bool LoadFile(string name)
    {
        if (!LevelFileName.TryResolve(name, ConfigCombatMode.Folder, out var path, everyPart: true))
            return Refuse(ToolSetElement.BadName);
        Log.Info($"Loading the wave from {path}");
        var text = EditorFiles.Read(path, "wave");
        return text is not null && LoadText(text, path) || Refuse(ToolSetElement.NotLoaded);
    }

    /// <summary>Builds a wave from its text, as from a file.</summary>
    public bool LoadText(string text, string source)
    {
        if (!WaveFile.TryParse(text, out var wave, out var fault))
        {
            Log.Warning($"The wave of {source} cannot be loaded: {fault}");
            return false;
        }
        ChallengeCombatBoard.Current!.LoadMapWithData(wave);
        Match3Logic.RaiseGroupOrder(wave);
        ValidateData();
        Reload();
        return true;
    }

    private static bool Refuse(string toast)
    {
        PopupManager.ShowToast(toast);
        return false;
    }
}
