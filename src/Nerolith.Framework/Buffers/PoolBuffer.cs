namespace Nerolith;

/// <summary>Entries that keep their slot for as long as they live. A freed slot is reused first, contents and all.</summary>
public sealed class PoolBuffer<T>(int size = 128) : IDisposable
{
    private readonly List<int> pointers = new(size);
    private readonly Stack<int> freed = new(size);
    private T[] elements = new T[Math.Max(1, size)];

    public int Length => pointers.Count;

    /// <summary>The element at a position among the live entries.</summary>
    public ref T this[int index] => ref elements[pointers[index]];

    public ref T GetByPointer(int pointer) => ref elements[pointer];

    public ref T Add() => ref Add(out _);

    public ref T Add(out int pointer)
    {
        if (Length == elements.Length)
            Array.Resize(ref elements, Length * 2);
        if (!freed.TryPop(out pointer))
            pointer = Length;
        pointers.Add(pointer);
        return ref elements[pointer];
    }

    public void RemoveAt(int index)
    {
        freed.Push(pointers[index]);
        pointers.RemoveAt(index);
    }

    public void Clear()
    {
        pointers.Clear();
        freed.Clear();
    }

    public void Dispose() => Clear();

    public EnumeratorBuffer GetEnumerator() => new(Length);

    /// <summary>Visits the positions from the last to the first, so that entries can be removed on the way.</summary>
    public struct EnumeratorBuffer(int length)
    {
        public int Current { get; private set; } = length;

        public bool MoveNext() => Current-- > 0;
    }
}
