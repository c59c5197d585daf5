using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>What every level scene does: it loads a level once it is ready, and again when a dialog asks for one.</summary>
public abstract partial class LevelController : Component
{
    public SoundClip? bgClip;

    /// <summary>Designer mode: see <see cref="Match3Logic.IsConfig"/>.</summary>
    public bool isConfig;

    /// <summary>The longest wait for the pools to warm up, in seconds.</summary>
    public float timerCreateMap = 2;

    /// <summary>The path of a level file to play in place of the catalogue's.</summary>
    public string? mapToPlay;

    private float timer;
    private bool opened;

    public abstract void LoadMap();

    public void NextMap()
    {
        Match3Logic.currentLevel = DataManager.GamePlayData.CurrentMap;
        LoadMap();
    }

    public void RemoveMapToPlay() => mapToPlay = null;

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.NEXT_MAP, NextMap);
        this.RegisterListener(EventID.REPLAY_MAP, LoadMap);
        this.RegisterListener(EventID.PREVIOUS_MAP, PreviousMap);
        this.RegisterListener(EventID.CLOSE_MAIN, () => GamePlayUIController.Current?.Close());
        this.RegisterListener(EventID.OPEN_MAIN, () => GamePlayUIController.Current?.Open());
        Match3Logic.IsConfig = isConfig;
    }

    protected override void OnStart()
    {
        Match3Logic.PlayBackGround(bgClip);
        if (!isConfig)
            TranslationScene.Hide();
    }

    protected override void OnFrame()
    {
        if (isConfig || opened)
            return;
        timer += Time.Delta;
        opened = timer > timerCreateMap || Match3Logic.ReadyToLoadMap;
        if (opened)
            LoadMap();
    }

    /// <summary>A fresh record, or null after <see cref="Abandon"/>. A damaged catalogue may give no path.</summary>
    protected BoardData? ReadLevel(string? path)
    {
        if (path is null)
            Abandon($"The level catalogue has no file for level {Match3Logic.currentLevel + 1}.");
        else if (LevelFile.TryRead(path, out var level, out var fault))
            return level;
        else
            Abandon(fault);
        return null;
    }

    /// <summary>Reports a level that cannot be played. The player goes home at no cost; a designer keeps the old board.</summary>
    protected void Abandon(string fault)
    {
        Log.Error(fault);
        PopupManager.ShowToast("This level could not be loaded.");
        if (!isConfig)
            Match3Logic.BackToHome();
    }

    private void PreviousMap()
    {
        if (DataManager.GamePlayData.CurrentMap > 0)
            DataManager.GamePlayData.CurrentMap--;
        NextMap();
    }
}
