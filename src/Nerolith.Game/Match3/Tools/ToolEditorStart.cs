using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>Opens the level editor's panel once its scene has started, uncovered.</summary>
public sealed class ToolEditorStart : Component
{
    protected override void OnStart()
    {
        TranslationScene.Hide();
        PopupManager.Open(PopupPath.TOOL_GENERATE_MAP, LayerPopup.Main);
    }
}
