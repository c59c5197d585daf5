namespace Nerolith;

/// <summary>A service that makes its own node when first asked for, and then outlives every scene.</summary>
public abstract class GameSingleton<T> : Component
    where T : GameSingleton<T>, new()
{
    private static T? current;

    public static T instance => current is { IsDestroyed: false } ? current : Create();

    /// <summary>Runs once, when <see cref="instance"/> already answers with this service.</summary>
    protected virtual void InitSingleton() { }

    private static T Create()
    {
        current = new Node(typeof(T).FullName!) { SurvivesSceneLoads = true }.Add<T>();
        Scene.Add(current).InitSingleton();
        return current;
    }
}
