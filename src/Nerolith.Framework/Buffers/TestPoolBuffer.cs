namespace Nerolith;

/// <summary>Steps for trying a <see cref="PoolBuffer{T}"/> by hand.</summary>
public sealed class TestPoolBuffer : Component
{
    public int size = 8;

    /// <summary>The slot that <see cref="Read"/> looks at.</summary>
    public int pointer;

    private PoolBuffer<PoolID?> buffer = new();

    public void Create() => buffer = new(size);

    public void AddByLength() => (buffer.Add() ??= new()).IdPool = buffer.Length;

    public void AddBySlot() => (buffer.Add(out var slot) ??= new()).IdPool = slot;

    public PoolID? Read() => buffer.GetByPointer(pointer);

    public void RemoveFirst() => buffer.RemoveAt(0);

    /// <summary>An entry, with the number that it was given.</summary>
    public sealed class PoolID
    {
        public int IdPool;
    }
}
