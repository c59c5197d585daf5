namespace Nerolith;

/// <summary>A small map held as two fixed buffers. Of two equal keys the first one wins.</summary>
public abstract class FixedMap<T>(FixedBuffer<T> values)
{
    private readonly BufferInt keys = new(values.Array.Length);

    public T this[int key] => values[IndexKey(key)];

    public int IndexKey(int key) => keys.GetIndexContain(key);

    public bool ContainsKey(int key) => keys.Contain(key);

    public void Add(int key, T value)
    {
        values.Push(value);
        if (keys.Count < values.Count)
            keys.Push(key);
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }
}

/// <summary>A fixed map from numbers to objects.</summary>
public sealed class BufferDictionary<T>(int capacity = 128) : FixedMap<T>(new BufferData<T>(capacity))
    where T : class;

/// <summary>A fixed map from numbers to numbers.</summary>
public sealed class BufferDictionaryInt(int capacity = 128) : FixedMap<int>(new BufferInt(capacity));
