namespace Nerolith;

/// <summary>A fixed buffer of objects, compared by identity.</summary>
public sealed class BufferData<T>(int capacity = BufferData<T>.DefaultCapacity) : FixedBuffer<T>(capacity)
    where T : class
{
    protected override bool AreEqual(T a, T b) => ReferenceEquals(a, b);
}
