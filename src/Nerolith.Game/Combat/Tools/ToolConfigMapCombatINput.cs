using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// The combat designer's keys: F1 opens the level editor's panel, on the board below, and F2 the wave's; during a test
/// either opens the panel of the test.
/// </summary>
public sealed class ToolConfigMapCombatINput : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F1))
            PopupManager.Open(TestPlay.PanelFor(PopupPath.TOOL_GENERATE_MAP), LayerPopup.Main);
        else if (Input.WasPressed(Key.F2))
            PopupManager.Open(TestPlay.PanelFor(PopupPath.TOOL_GENERATE_CHALLENGE_COMBAT), LayerPopup.Main);
    }
}
