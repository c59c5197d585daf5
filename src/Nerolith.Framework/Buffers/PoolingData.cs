namespace Nerolith;

/// <summary>
/// Scratch containers that are taken, used within one operation and dropped. Each type has a ring, which hands the
/// same object out again after <see cref="RingSize"/> further requests.
/// </summary>
public static class PoolingData
{
    public const int RingSize = 1024;

    /// <summary>A scratch record, as its last user left it.</summary>
    public static T Create<T>()
        where T : class, new() => Ring<T>.Next();

    /// <summary>Fills a ring ahead of play.</summary>
    public static void Init<T>()
        where T : class, new()
    {
        for (var i = 0; i < RingSize; i++)
            Ring<T>.Next();
    }

    public static List<T> List<T>() => Emptied<List<T>>(static list => list.Clear());

    public static HashSet<T> HashSet<T>() => Emptied<HashSet<T>>(static set => set.Clear());

    public static Dictionary<TKey, TValue> Dictionary<TKey, TValue>()
        where TKey : notnull => Emptied<Dictionary<TKey, TValue>>(static map => map.Clear());

    public static Queue<T> Queue<T>() => Emptied<Queue<T>>(static queue => queue.Clear());

    public static Stack<T> Stack<T>() => Emptied<Stack<T>>(static stack => stack.Clear());

    private static T Emptied<T>(Action<T> empty)
        where T : class, new()
    {
        var container = Ring<T>.Next();
        empty(container);
        return container;
    }

    private static class Ring<T>
        where T : class, new()
    {
        private static readonly T?[] objects = new T?[RingSize];
        private static int head = -1;

        public static T Next()
        {
            head = (head + 1) % RingSize;
            return objects[head] ??= new T();
        }
    }
}
