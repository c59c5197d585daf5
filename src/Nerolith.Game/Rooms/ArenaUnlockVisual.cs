using Nerolith.UI;

namespace Nerolith.Room;

/// <summary>Flies the stars of a purchase from their counter to the item.</summary>
public sealed class ArenaUnlockVisual : Component
{
    public Node starBar = null!;
    public StarFlight flight = null!;

    public void PlayVisual(int count, Vector3 end, Action onComplete) =>
        flight.Play(count, starBar.Position, end, eachLanding: null, onComplete);
}
