using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// A home entry that opens its event's screen: the first tap makes the screen from the template that
/// <see cref="GameEventCollection"/> names for the event, and later taps show the same one again.
/// </summary>
public abstract class EventItem : Component
{
    public ButtonCustom button = null!;

    /// <summary>The event's screen, once made.</summary>
    protected Node? _gamePlay { get; private set; }

    protected abstract GameEventID EventId { get; }

    public virtual void OnClick()
    {
        if (_gamePlay is null && GameEventLogic.GetTemplateEvent(EventId) is { } template)
            _gamePlay = PoolManager.Spawn(template);
        if (_gamePlay is null)
            return;
        _gamePlay.SetActive(true);
        Open(_gamePlay);
    }

    /// <summary>Starts the screen that has just been shown.</summary>
    protected abstract void Open(Node screen);

    protected override void OnCreate() => button.onClick += OnClick;
}
