namespace Nerolith;

/// <summary>
/// Calls back once when the work during which it was armed ends: a component that carries a job over many frames arms
/// it as the job starts and disarms it as the job ends by itself.
/// </summary>
public sealed class WorkWatch(Action onEnd)
{
    private WorkScope? armed;

    public void Arm()
    {
        Disarm();
        (armed = WorkScope.Current).Ended += onEnd;
    }

    public void Disarm()
    {
        armed?.Ended -= onEnd;
        armed = null;
    }
}
