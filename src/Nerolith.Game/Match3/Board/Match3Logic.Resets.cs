namespace Nerolith.Match3;

// The beginning and the end of a level.
public static partial class Match3Logic
{
    private const float MusicVolume = 0.2f;

    private static SoundSource? sourceBackGround;

    /// <summary>
    /// The work under way on the board: every tween, routine, timeline, wait, move, swap and timed effect that starts
    /// while it is current ends with it, and so does each special's job. <see cref="Reset"/> renews it.
    /// </summary>
    public static WorkScope Work { get; private set; } = WorkScope.Game;

    public static void PlayBackGround(SoundClip? clip) => sourceBackGround = AudioManager.PlayMusic(clip, MusicVolume);

    public static void StopBackGround()
    {
        if (sourceBackGround is not null)
            AudioManager.StopSoundForFade(sourceBackGround);
        sourceBackGround = null;
    }

    /// <summary>Stops all that is under way on the board. The board, the goals and the moves stay as they are.</summary>
    public static void Reset()
    {
        EndWork();
        Work = WorkScope.Open("level");
        (canInput, LockInput, stopDetect, LockUseItem) = (true, false, false, false);
        LayerBuffer = 0;
        ResetExecuteLayer();
        ResetTargetPropeller();
        ResetSpecial();
    }

    /// <summary>Tears the level down; call it before any change of scene into or out of a level.</summary>
    public static void ClearAllToLoadScene()
    {
        ClearBoard();
        StopBackGround();
        finishMapAction = null;
    }

    /// <summary>The same within a scene: the music plays on.</summary>
    public static void ClearBoard()
    {
        FindSwapDetect.Stop();
        ResetAllElementVisualGroup();
        ResetAllOtherElementDatas();
        GameBoardRenderer.Current?.ClearMap();
        cancelFill = true;
        EndWork();
        ForgetLastLevel();
        ClearCombat();
        worldPosition.Clear();
        (gridSlots, currentData) = ([], new BoardData());
        PoolManager.ResetAllPool();
    }

    /// <summary>Clears what only the dropped work of a level would have cleared, and would block the next one.</summary>
    internal static void ForgetLastLevel()
    {
        (useItem, WaitingCreateBooster, WaitingCreateWiningStack) = (false, false, false);
        (onValidateAction, currentItemGamePlay) = (null, null);
        ClearBufferMoveCountAction();
        ForgetGenerators();
    }

    /// <summary>Ends the board's work, and then forgets what the lasting runners kept of it.</summary>
    private static void EndWork()
    {
        Work.End();
        Work = WorkScope.Game;
        swappingData.Clear();
        specialToCreate.Clear();
        GamePlaySound.instance.StopAllSound();
        InFlight.DropAll();
        StopRefill();
        CancelShuffle();
        GameFinishCondition.Halt();
    }
}
