using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>Opens the Hidden board's scene uncovered, on a map of the content.</summary>
public sealed class HiddenSceneStart : Component
{
    /// <summary>The path of a map under the content, without its ending.</summary>
    public string map = "";

    protected override void OnStart()
    {
        TranslationScene.Hide();
        ToolDrawMapHidden.Current?.LoadText(Storage.Content.ReadText(map + Match3.LevelFile.Extension), map);
    }
}
