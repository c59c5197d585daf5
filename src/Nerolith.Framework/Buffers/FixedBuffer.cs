namespace Nerolith;

/// <summary>An array with a count that never grows, for code that must not allocate. A full buffer drops pushes.</summary>
public abstract class FixedBuffer<T>(int capacity)
{
    protected const int DefaultCapacity = 128;

    /// <summary>The whole storage; only the first <see cref="Count"/> entries are held.</summary>
    public T[] Array { get; } = new T[Math.Max(0, capacity)];

    public int Count { get; private set; }

    public Span<T> Span => Array.AsSpan(0, Count);

    /// <summary>Bounded by the capacity, not by the count.</summary>
    public T this[int index]
    {
        get => Array[index];
        set => Array[index] = value;
    }

    public void Clear() => Count = 0;

    public void Push(T item)
    {
        if (Count < Array.Length)
            Array[Count++] = item;
    }

    /// <summary>Pushes an item unless it is held already; true when it was new.</summary>
    public bool PushOnce(T item)
    {
        if (Contain(item))
            return false;
        Push(item);
        return true;
    }

    public T Pop()
    {
        var last = Span[^1];
        Count--;
        return last;
    }

    public void RemoveAt(int index)
    {
        Span[(index + 1)..].CopyTo(Span[index..]);
        Count--;
    }

    public void Remove(T item)
    {
        if (GetIndexContain(item) is >= 0 and var index)
            RemoveAt(index);
    }

    /// <summary>The index of the first equal entry, or -1.</summary>
    public int GetIndexContain(T value)
    {
        for (var i = 0; i < Count; i++)
            if (AreEqual(Array[i], value))
                return i;
        return -1;
    }

    public bool Contain(T value) => GetIndexContain(value) >= 0;

    public bool ContainAny(ReadOnlySpan<T> values)
    {
        foreach (var value in values)
            if (Contain(value))
                return true;
        return false;
    }

    public Span<T>.Enumerator GetEnumerator() => Span.GetEnumerator();

    protected abstract bool AreEqual(T a, T b);
}
