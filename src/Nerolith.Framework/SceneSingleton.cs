namespace Nerolith;

/// <summary>A component that makes its own node when first asked for, ends with its scene, and is made anew in the next.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? current;

    public static T instance =>
        current is { IsDestroyed: false } ? current : Scene.Add(current = new Node(typeof(T).Name).Add<T>());
}
