namespace Nerolith;

/// <summary>A fixed buffer of values.</summary>
public class BufferBase<T>(int capacity = BufferBase<T>.DefaultCapacity) : FixedBuffer<T>(capacity)
    where T : struct
{
    protected override bool AreEqual(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}

/// <summary>A fixed buffer of cell indexes or ids. It holds at least 128, whatever is asked for.</summary>
public sealed class BufferInt(int capacity = 0) : BufferBase<int>(Math.Max(DefaultCapacity, capacity));

/// <summary>A fixed buffer of at least 128 positions, which are equal when less than about 1e-5 apart.</summary>
public sealed class BufferVector3(int capacity = 0) : BufferBase<Vector3>(Math.Max(DefaultCapacity, capacity))
{
    protected override bool AreEqual(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 9.9999994e-11f;
}
