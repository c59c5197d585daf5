namespace Nerolith;

/// <summary>Hears an event; what travels in the two places depends on the <see cref="EventID"/>.</summary>
public delegate void GameEventListener(object? sender, object? param);

/// <summary>
/// The event bus. A post calls its listeners in the order in which they registered, before it returns. A listener
/// that throws, or whose owner is destroyed, is dropped without a line in the log.
/// </summary>
public static class EventDispatcher
{
    // A change replaces the array, so a post under way keeps the listeners that it started with.
    private static readonly Dictionary<EventID, Entry[]> listeners = [];

    /// <summary>The owner defaults to the component whose method the callback is. Duplicates are called twice.</summary>
    /// <remarks>Orphans go now, or an event that is seldom posted would keep every past scene alive.</remarks>
    public static void RegisterListener(EventID id, GameEventListener callback, SceneObject? owner = null) =>
        listeners[id] = [
            .. ListenersOf(id).Where(entry => !entry.IsOrphan),
            new Entry(callback, owner ?? callback.Target as SceneObject),
        ];

    public static void RemoveListener(EventID id, GameEventListener callback)
    {
        if (Array.Find(ListenersOf(id), entry => entry.Callback == callback) is { } found)
            Drop(id, found);
        else if (ListenersOf(id).Length > 0)
            Log.Warning($"RemoveListener, event :{id} no listener found");
    }

    public static void PostEvent(EventID id, object? param = null) => PostEvent(id, null, param);

    public static void PostEvent(EventID id, object? sender, object? param)
    {
        foreach (var entry in ListenersOf(id))
            if (!entry.IsDropped && !entry.TryCall(sender, param))
                Drop(id, entry);
    }

    public static void ClearAllListener() => listeners.Clear();

    /// <summary>Drops the listeners of destroyed owners now, and not only when a post reaches them.</summary>
    public static void RemoveRedundancies()
    {
        foreach (var id in listeners.Keys.ToArray())
            listeners[id] = Array.FindAll(listeners[id], entry => !entry.IsOrphan);
    }

    private static Entry[] ListenersOf(EventID id) => listeners.GetValueOrDefault(id, []);

    private static void Drop(EventID id, Entry entry)
    {
        entry.IsDropped = true;
        listeners[id] = Array.FindAll(ListenersOf(id), static other => !other.IsDropped);
    }

    private sealed class Entry(GameEventListener callback, SceneObject? owner)
    {
        public GameEventListener Callback => callback;
        public bool IsOrphan => owner is { IsDestroyed: true };
        public bool IsDropped { get; set; }

        public bool TryCall(object? sender, object? param)
        {
            if (IsOrphan)
                return false;
            try
            {
                callback(sender, param);
                return true;
            }
            catch (Exception exception)
            {
                Log.Swallowed(exception);
                return false;
            }
        }
    }
}
