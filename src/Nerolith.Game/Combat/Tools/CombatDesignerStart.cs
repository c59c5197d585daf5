using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// Opens the combat designer once its scene has started, uncovered and on its boards: the board below, on which waves
/// are tried, is laid at once, and the panel, when the scene has one, opens on a new wave.
/// </summary>
public sealed class CombatDesignerStart : Component
{
    /// <summary>The level file of the board below the waves.</summary>
    public string board = "";

    /// <summary>Whether the designer's panel opens, rather than the inspector's new wave.</summary>
    public bool openPanel;

    protected override void OnStart()
    {
        TranslationScene.Hide();
        if (!LevelFile.TryRead(board, out var level, out var fault))
        {
            Log.Error(fault);
            return;
        }
        ConfigCombatMode.Prepare(level);
        Match3Logic.cancelFill = true;
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.ChallengeCombatMode = true;
        if (openPanel)
            PopupManager.Open(PopupPath.TOOL_GENERATE_CHALLENGE_COMBAT, LayerPopup.Main);
        else
            ToolsCreateMapCombat.Current?.CreateNewMap();
    }
}
