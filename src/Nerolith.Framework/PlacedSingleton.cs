namespace Nerolith;

/// <summary>
/// A component that its scene places once: <see cref="instance"/> finds it from its creation to its destruction.
/// A component that overrides these hooks calls them first.
/// </summary>
public abstract class PlacedSingleton<T> : Component
    where T : PlacedSingleton<T>
{
    public static T? instance { get; private set; }

    protected override void OnCreate() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
