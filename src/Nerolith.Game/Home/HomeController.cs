using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith;

/// <summary>Brings the home screen up, and plays the sequences that must not overlap there one after another.</summary>
public sealed class HomeController : GameSingleton<HomeController>
{
    public SoundClip bgClip = null!;

    private readonly Queue<ActionWait> actions = [];
    private ActionWait? currentAction;

    /// <summary>The last one created. Once its scene is left, nothing added to its queue runs.</summary>
    protected override bool OutlivesScenes => false;

    public static void AddActionWait(ActionWait newAction) => Current?.actions.Enqueue(newAction);

    public static void RePlayBackground() => Current?.PlayBackGround();

    /// <summary>Adds the lives that came back while the player was away; the part of a span left over is dropped.</summary>
    public static void ValidateResource()
    {
        var (player, timers) = (DataManager.GamePlayData, DataManager.GameTimerData);
        if (player.Alive >= GamePlayData.MaxAlive || !GameEventTimer.Inited)
            return;
        var now = GameEventTimer.instance.CurrentTime;
        if (timers.CreatedAliveCountTimer)
        {
            var gained = timers.PassAliveCountTimer(now)
                ? timers.AliveCountTimerAdded(now, GamePlayData.AliveAddSpace)
                : 0;
            if (gained <= 0)
                return;
            player.Alive += gained;
        }
        timers.SetAliveCountTimer(now, GamePlayData.AliveAddSpace);
    }

    public void PlayBackGround() => Match3Logic.PlayBackGround(bgClip);

    protected override void InitSingleton()
    {
        GameEventLogic.SetupEvent();
        App.TargetFrameRate = App.MaxFrameRate;
        _ = SequenseActionManager.instance;
    }

    protected override void OnStart()
    {
        ValidateResource();
        TranslationScene.Hide();
        PopupManager.Open(PopupPath.MAIN_MENU_POPUP, LayerPopup.Menu);
        PopupManager.SetCamera(CameraController.GetCamera, 1);
        ConfigAssetData.SetupMatch3();
        PlayBackGround();
    }

    protected override void OnFrame()
    {
        if (currentAction?.IsFinished() == false)
        {
            currentAction.OnUpdate(Time.Delta);
            return;
        }
        currentAction?.OnExit();
        if (actions.TryDequeue(out currentAction))
            currentAction.OnStart();
    }

    // Both locks outlive this scene, and whatever would have released them does not.
    protected override void EndSingleton() => PopupManager.Lock(UI.MainMenuPopup.Lock = false);
}
