namespace Nerolith.GameEvent;

/// <summary>What the schedule needs of any event's save file.</summary>
public interface IEventDataManager
{
    /// <summary>Saves the default record in place of the player's progress.</summary>
    void RemoveEvent();

    /// <summary>Restarts a record whose start lies ahead of now (the clock went back), and saves it.</summary>
    void RestartIfAhead(long now);
}
