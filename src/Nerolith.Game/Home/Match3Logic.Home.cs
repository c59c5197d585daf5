using Nerolith.UISystem;

namespace Nerolith.Match3;

// What the home screen and the dialogs round a level ask of it.
public static partial class Match3Logic
{
    public static string LevelTitle(bool isCombat) => isCombat ? "Combat" : $"Level {currentLevel + 1}";

    public static void LeaveHomeFor(string levelScene)
    {
        ClearAllToLoadScene();
        PopupManager.Close(LayerPopup.Menu);
        TranslationScene.Show(() => SceneLoader.LoadScene(levelScene));
    }

    /// <summary>Locks the board for a panel. The release leaves alone a lock that the level already held.</summary>
    public static Action HoldInput()
    {
        if (LockInput)
            return () => { };
        LockInput = true;
        return () => LockInput = WaveChanging;
    }
}
