namespace Nerolith.GameEvent;

/// <summary>An event's record, which runs for a span of the game clock from its start.</summary>
public interface ITimedEvent
{
    ref long TimeStart { get; }
}
