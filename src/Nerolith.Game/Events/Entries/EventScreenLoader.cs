using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>
/// The home entry of an event that is played on a screen of its own: it creates or loads the event each time it is
/// enabled, counts down, announces what the last won level brought, and opens the screen.
/// </summary>
public abstract class EventScreenLoader : EventItem
{
    public const string NotReadyText = "Event is not ready!";

    public TimerItem timerUI = null!;
    public Node visualGetReward = null!;
    public CollectUIContition collectUI = null!;

    /// <summary>The announcement that waits for the home page to finish opening, kept by each kind of entry.</summary>
    protected abstract ActionEventClaim? Claim { get; set; }

    /// <summary>Reads the sheets and loads or creates the record: its start and span, or null until the clock is read.</summary>
    protected abstract (long Start, int Span)? LoadEvent();

    /// <summary>The event was loaded or created since the entry was last enabled.</summary>
    public bool isLoaded { get; private set; }

    /// <summary>Whether a tap that comes before the event is loaded is refused, rather than opening a screen that waits.</summary>
    protected virtual bool RefusesUntilLoaded => false;

    public override void OnClick()
    {
        if (RefusesUntilLoaded && !isLoaded)
        {
            PopupManager.ShowToast(NotReadyText);
            return;
        }
        base.OnClick();
    }

    /// <summary>Until the clock has a right reading the event waits, and its countdown says so.</summary>
    public void CheckEvent()
    {
        if (LoadEvent() is { } time)
            LoadData(time.Start, time.Span);
        else
            timerUI.Loading();
    }

    private void LoadData(long start, int span)
    {
        isLoaded = true;
        EventExpiry.ShowCountdown(timerUI, start, span);
        Show(false);
        var won = GameEventLogic.GetRewardBufferWhenFinish(EventId);
        if (won <= 0)
            return;
        collectUI.Show(won);
        Claim = new(
            () => Show(true),
            () =>
            {
                Show(false);
                Claim = null;
            }
        );
        GameEventLogic.ResetRewardBufferWhenFinish(EventId);
    }

    private void Show(bool shown)
    {
        visualGetReward.SetActive(shown);
        collectUI.Node.SetActive(shown);
    }

    protected override void OnEnable()
    {
        isLoaded = false;
        CheckEvent();
    }
}

/// <summary>Shows what a won level brought to an event's entry, for two seconds of the home queue.</summary>
public sealed class ActionEventClaim(Action show, Action hide) : ActionClaimEvent
{
    public float timeConfig = 2;
    private float timer;

    public override void OnStart()
    {
        show();
        timer = 0;
    }

    public override void OnUpdate(float deltaTime) => timer += deltaTime;

    public override bool IsFinish() => timer > timeConfig;

    public override void OnExit() => hide();
}
