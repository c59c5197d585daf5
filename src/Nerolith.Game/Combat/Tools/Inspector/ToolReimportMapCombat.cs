using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The designers' hand on the combat catalogue of the running game: empty it, and list the wave files of the catalogue
/// that hold one of the enemies sought, each file once.
/// </summary>
public sealed class ToolReimportMapCombat : Component
{
    [NotInspected]
    public ChallengeCombatMapConfig configMap = ConfigAssetData.ChallengeCombatMapConfig;

    /// <summary>The kinds of enemy sought; the giant golem unless the designer says otherwise.</summary>
    public List<int> stateFind = [EnemyId.GiantGolem];

    /// <summary>Every wave file of the catalogue, and those that hold an enemy sought, as the last check found them.</summary>
    [Inspect]
    public List<string> textAssets { get; } = [];

    [Inspect]
    public List<string> textAssetsCombatHaveGiantGolem { get; } = [];

    [InspectorButton("Empty the catalogue")]
    public void ReImport() => configMap.configs.Clear();

    [InspectorButton("Find the enemies")]
    public void GetAllFile()
    {
        textAssets.Clear();
        textAssetsCombatHaveGiantGolem.Clear();
        foreach (var path in configMap.configs.SelectMany(entry => entry.pathCombats))
        {
            textAssets.Add(path);
            CheckAsset(path);
        }
    }

    /// <summary>A file that cannot be read holds nothing sought; the log says why.</summary>
    public void CheckAsset(string path)
    {
        if (!WaveFile.TryRead(path, out var wave, out var fault))
        {
            Log.Warning($"The wave {path} cannot be read: {fault}");
            return;
        }
        // The designer writes a group's cells among the states too, but the catalogue's files list groups alone.
        var templates = ConfigAssetData.ChallengeCombatConfigCollection;
        var kinds = wave.stateData.Select(state => state.id).Concat(wave.groupsData.Select(group => group.id));
        if (kinds.Any(id => templates.GetStateById(id) is { } kind && stateFind.Contains(kind.id)))
            textAssetsCombatHaveGiantGolem.Add(path);
    }
}
