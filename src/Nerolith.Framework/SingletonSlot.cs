namespace Nerolith;

/// <summary>
/// The place of the one live component of a type, and its rule: a component holds it from its creation to its
/// destruction, and only that destruction clears it, so it never answers with a dead component. A kind that outlives
/// scenes keeps its first copy, and a later one (placed in every scene that may open first) removes its node; any other
/// kind ends with its scene, and a newer copy takes over from an older. <see cref="GameSingleton{T}"/> keeps it for its
/// kinds; a component that needs another base calls <see cref="Take"/> and <see cref="Leave"/> from its own hooks.
/// </summary>
public static class SingletonSlot<T>
    where T : Component
{
    /// <summary>The live instance, or null.</summary>
    public static T? Current { get; private set; }

    /// <summary>Call it from the creation hook. False for a lasting kind's later copy, whose node is then on its way out.</summary>
    public static bool Take(T candidate, bool outlivesScenes)
    {
        if (Current is not null && Current != candidate && outlivesScenes)
        {
            candidate.Node.Destroy();
            return false;
        }
        Current = candidate;
        if (outlivesScenes)
            candidate.Node.SurvivesSceneLoads = true;
        return true;
    }

    /// <summary>Call it from the destruction hook; true if the component held the place.</summary>
    public static bool Leave(T holder)
    {
        if (Current != holder)
            return false;
        Current = null;
        return true;
    }
}
