using Nerolith.UISystem;

namespace Nerolith.Match3;

// The turning points of a level that several features share.
public static partial class Match3Logic
{
    /// <summary>Something is under way that may still count towards a goal.</summary>
    public static bool IsBusy =>
        InFlight.Any
        || HasLightBall()
        || propellerCount > 0
        || ManagerSolveSpecial.instance.Count > 0
        || CombatSolve.HasItemPlaying
        || !IsAtRest;

    private static bool IsAtRest =>
        FillGamePlayUpdate.instance is { IsSettlePending: false, HasWaiting: false } && !GetCanFill();

    /// <summary>Ends a level's opening: the player may move.</summary>
    public static void HandOverInput()
    {
        FindSwapDetect.Continue();
        LockInput = false;
        // A board that starts full never settles, so nothing else would notice that it has no move.
        if (IsAtRest)
            TestSwap();
    }

    /// <summary>Tears the level down and changes to the home scene behind the curtain.</summary>
    public static void BackToHome()
    {
        ClearAllToLoadScene();
        EventDispatcher.PostEvent(EventID.CLOSE_MAIN);
        PopupManager.Close(LayerPopup.Main);
        TranslationScene.Show(() => Scene.Load(SceneName.Home));
    }
}
