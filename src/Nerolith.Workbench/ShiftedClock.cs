namespace Nerolith.Workbench;

/// <summary>A clock set to another time at start-up, which then runs on as the one under it does.</summary>
public sealed class ShiftedClock(TimeProvider under, DateTimeOffset start) : TimeProvider
{
    private readonly TimeSpan shift = start - under.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => under.GetUtcNow() + shift;
}
