using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// The cake scene's one controller. It plays its levels in turn, each a fresh copy of its stage whose running work
/// ends with it, hands the conveyor to the drag, counts the goal plates filled, and wins the level once at the last.
/// </summary>
public sealed class CakeBoard : GameSingleton<CakeBoard>
{
    public const string WinPopup = "WinCake";
    private const float WinPopupDelay = 1.5f;

    public List<CakeStage> levels = [];

    /// <summary>The number of the level on the board, from 0.</summary>
    public int currentData;
    public GameDragInput? drag;
    public Label? levelText;
    public Label? goalText;
    public SoundClip? winSound;

    /// <summary>Goal plates filled in this level.</summary>
    public int filled;
    public bool isFinished;

    /// <summary>Set it to move on to the next level; A does.</summary>
    public bool nextData;

    public CakeStage? Stage { get; private set; }

    /// <summary>The running work of the level on the board.</summary>
    public WorkScope? Work { get; private set; }

    public int PlatesLeft => Math.Max(0, (Stage?.plates ?? 0) - filled);

    protected override bool OutlivesScenes => false;

    /// <summary>Plays a level, from the first again after the last.</summary>
    public void LoadMapWithIndex(int index)
    {
        Clear();
        (currentData, filled, isFinished, nextData) = (index, 0, false, false);
        if (levels.Count == 0)
            return;
        Work = WorkScope.Open("cake level");
        Stage = levels[index % levels.Count].Instantiate(Node);
        Stage.Node.SetActive(true);
        foreach (var slot in Stage.delivery?.slots ?? [])
            slot.Filled += CountFilled;
        if (drag is not null)
            (drag.followTrain, drag.nextDistance) = (Stage.conveyor, Stage.conveyor?.currentDistance ?? 0);
        levelText?.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowGoal();
    }

    protected override void OnEnable() => LoadMapWithIndex(currentData);

    protected override void OnStart() => TranslationScene.Hide();

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A))
            nextData = true;
        if (nextData)
            LoadMapWithIndex(currentData + 1);
    }

    /// <summary>Ends the level's work and gives every cake back before its stage goes.</summary>
    private void Clear()
    {
        Work?.End();
        Work = null;
        if (Stage is null)
            return;
        foreach (var plate in Stage.Node.FindAllInChildren<PlateSlot>())
            plate.ClearAllCake();
        Stage.Node.Destroy();
        Stage = null;
    }

    private void CountFilled(PlateSlot plate)
    {
        if (isFinished)
            return;
        filled++;
        ShowGoal();
        if (PlatesLeft > 0)
            return;
        isFinished = true;
        AudioManager.PlayEffectWithBuffer(winSound);
        Tween.After(WinPopupDelay, () => PopupManager.Open(WinPopup, LayerPopup.Sub1, Work)).For(this);
    }

    private void ShowGoal() => goalText?.Text = PlatesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
