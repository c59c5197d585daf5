using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The designers' hand on the level catalogue of the running game: empty it before the levels are listed again, and
/// add a level to it. Nothing in the game calls it; the inspector does.
/// </summary>
public sealed class ToolGenerate : Component
{
    [NotInspected]
    public Match3MapConfig configMap = ConfigAssetData.Match3MapConfig;

    /// <summary>The level that <see cref="Add"/> appends: its folder, and its files by attempt, parted by commas.</summary>
    public string path = "";
    public string nameFile = "";

    [Inspect("Levels listed")]
    public int Count => configMap.configs.Count;

    [InspectorButton("Empty the catalogue")]
    public void ReImport() => configMap.configs.Clear();

    public static void AddData(Match3MapConfig config, MapConfigData dataTemp) => config.configs.Add(dataTemp);

    [InspectorButton("Add the level")]
    public void Add() =>
        AddData(
            configMap,
            new()
            {
                path = path,
                nameFile =
                [
                    .. nameFile.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
                ],
            }
        );
}
