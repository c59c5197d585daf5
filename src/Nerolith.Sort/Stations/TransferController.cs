using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>Loses a coffee level when every pack station has stayed full for a second.</summary>
public sealed class TransferController : Component
{
    public const float LoseSeconds = 1;

    public List<HexaTransfer> items = [];
    public float timer;
    public bool isLosed;

    /// <summary>A car came into a station's window: every station waits afresh.</summary>
    public void Add()
    {
        foreach (var station in items)
            station.timerSelectTrain = 0;
    }

    public void Retry(object? sender, object? param) => isLosed = false;

    protected override void OnCreate() => EventDispatcher.RegisterListener(EventID.RETRY_COFFEE, Retry, this);

    protected override void OnEnable() => (timer, isLosed) = (0, false);

    protected override void OnFrame()
    {
        if (BoardInGame.Current is not { isFinished: false } board || isLosed)
            return;
        if (!items.TrueForAll(station => station.isFull))
        {
            timer = 0;
            return;
        }
        timer += Time.Delta;
        if (timer <= LoseSeconds)
            return;
        (board.isFinished, isLosed, timer) = (true, true, 0);
        PopupManager.Open(LoseCoffee.Name, LayerPopup.Sub1, board.Work);
    }
}
