using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>Opens the level editor's panel once its scene has started, uncovered, and again with F1.</summary>
public sealed class ToolEditorStart : Component
{
    protected override void OnStart()
    {
        TranslationScene.Hide();
        Open();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F1))
            Open();
    }

    private static void Open() => PopupManager.Open(PopupPath.TOOL_GENERATE_MAP, LayerPopup.Main);
}
