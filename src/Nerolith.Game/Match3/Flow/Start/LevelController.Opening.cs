namespace Nerolith.Match3;

// From a built board to the player's first move.
public abstract partial class LevelController
{
    private const float SecondsToStart = 1;
    private const float SecondsToStartAfterMove = 2;

    public GamePlayBonus gamePlayBonus = null!;

    /// <summary>The node that carries the camera.</summary>
    public Node camTrans = null!;

    /// <summary>Its place over the board.</summary>
    public Vector3 endPos;
    public Curve curveMove = Ease.OutCubic;
    public float durationMoveCamera = 0.5f;
    public float timeDelayMoveCamera = 1;

    /// <summary>The player has chosen specials to start with.</summary>
    public static bool CanCreateBooster => BonusSelectBooster.UseItemBooster;

    /// <summary>The player holds a winning streak.</summary>
    public static bool CanCreateWiningStack => Data.DataManager.GamePlayData.WinningCount > 0;

    /// <summary>Announces the board and lets it fill, and keeps the player waiting until the camera has arrived.</summary>
    protected void OpenLevel(Action? onCameraArrived = null)
    {
        this.PostEvent(EventID.LOAD_MAP);
        MaskItemSpawnTools.Current?.Execute();
        (Match3Logic.LockInput, Match3Logic.cancelFill) = (true, false);
        camTrans.KillTweens();
        var isThere = Vector3.Distance(camTrans.Position, endPos) < 0.01f;
        if (isThere)
            onCameraArrived?.Invoke();
        else
            MoveCamera(onCameraArrived);
        SequenseActionManager.After(isThere ? SecondsToStart : SecondsToStartAfterMove, CheckNewData);
    }

    /// <summary>The same without the wait or an introduction, for a level that the scene itself names.</summary>
    protected void OpenLevelAtOnce(Action? onCameraArrived = null)
    {
        this.PostEvent(EventID.LOAD_MAP);
        Match3Logic.cancelFill = false;
        StartPlay();
        MoveCamera(onCameraArrived);
    }

    /// <summary>Goes on to the start bonuses, after the introduction if the level has one.</summary>
    private void CheckNewData()
    {
        switch (Match3Logic.currentData.elementNew)
        {
            case { isNew: true, type: ElementNewType.Mask } introduction:
                ElementFirstInfo.ShowNewElementWithMask(introduction, StartPlay);
                break;
            case { isNew: true, type: ElementNewType.Layer } introduction:
                ElementFirstInfo.ShowNewElement(introduction, StartPlay);
                break;
            default:
                StartPlay();
                break;
        }
    }

    private void StartPlay()
    {
        MaskItemSpawnTools.Current?.Execute();
        gamePlayBonus.Create();
    }

    private void MoveCamera(Action? onArrived) =>
        camTrans
            .TweenPosition(endPos, durationMoveCamera)
            .Delayed(timeDelayMoveCamera)
            .Eased(curveMove)
            .OnComplete(() => onArrived?.Invoke());
}
