namespace Nerolith;

/// <summary>
/// The one live component of its type, by the rule of <see cref="SingletonSlot{T}"/>. A service is reached through
/// <see cref="instance"/>, which makes it on a node of its own when there is none; a component that its scene places
/// is read through <see cref="Current"/>, which never makes one.
/// </summary>
public abstract class GameSingleton<T> : Component
    where T : GameSingleton<T>, new()
{
    /// <summary>The live instance, or null.</summary>
    public static T? Current => SingletonSlot<T>.Current;

    /// <summary>The live instance, made on a node of its own when there is none.</summary>
    public static T instance => Current ?? Scene.Add(new Node(typeof(T).FullName!).Add<T>());

    /// <summary>Whether the instance lives on through every change of scene, rather than ending with its own.</summary>
    protected virtual bool OutlivesScenes => true;

    /// <summary>Runs once, as soon as this instance holds the place.</summary>
    protected virtual void InitSingleton() { }

    /// <summary>Runs once, when this instance has held the place and is being destroyed.</summary>
    protected virtual void EndSingleton() { }

    protected sealed override void OnCreate()
    {
        if (SingletonSlot<T>.Take((T)this, OutlivesScenes))
            InitSingleton();
    }

    protected sealed override void OnDestroy()
    {
        if (SingletonSlot<T>.Leave((T)this))
            EndSingleton();
    }
}
