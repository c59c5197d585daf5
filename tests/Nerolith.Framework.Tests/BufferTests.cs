/*
 * Pins down what the fixed-size and pooled containers do when they are filled, emptied and
 * searched. The tests state exact contents and slot numbers, so they rest on the order of the
 * calls. The scratch-list test alone runs inside `Launch.Run`; the others need no app.
 */
namespace Nerolith.Framework.Tests;

public class BufferTests
{
    [Fact]
    public void FullBuffersDropPushes()
    {
        var (numbers, names) = (new BufferInt(20), new BufferData<string>(20));
        for (var i = 0; i < 200; i++)
        {
            numbers.Push(i);
            names.Push("name");
        }
        // A requested capacity of 20 becomes 128 for integers but stays 20 for the generic buffer,
        // and the pushes beyond that leave both counts unchanged.
        Assert.Equal((128, 20), (numbers.Count, names.Count));
        numbers.RemoveAt(1);
        // Tuple parts are evaluated from left to right, so 127 is popped before `Contain` looks
        // for it.
        Assert.Equal((2, 127, false), (numbers[1], numbers.Pop(), numbers.Contain(127)));
    }

    [Fact]
    public void OnlyThePositionBufferComparesApproximately()
    {
        FixedBuffer<Vector3>[] buffers = [new BufferVector3(), new BufferBase<Vector3>()];
        Array.ForEach(buffers, buffer => buffer.Push(Vector3.Zero));
        Assert.Equal([true, false], buffers.Select(buffer => buffer.Contain(new(1e-6f))));
    }

    [Fact]
    public void ThePoolBufferReusesTheLastFreedSlotFirst()
    {
        var buffer = new PoolBuffer<char>(1);
        foreach (var letter in "ABC")
            buffer.Add() = letter;
        buffer.RemoveAt(0);
        buffer.RemoveAt(0);
        // Removal keeps the order: A leaves slot 0, then B, now first, leaves slot 1. The next
        // adds therefore take 1, 0 and a new slot 3. Nothing is written, so the old letters
        // reappear behind C.
        Assert.Equal([1, 0, 3], [Add(), Add(), Add()]);
        Assert.Equal("CBA", string.Concat(buffer[0], buffer[1], buffer[2]));

        int Add()
        {
            buffer.Add(out var slot);
            return slot;
        }
    }

    [Fact]
    public void AScratchListComesRoundEmptied() =>
        Launch.Run(_ =>
        {
            var first = PoolingData.List<int>();
            first.Add(7);
            for (var i = 1; i < PoolingData.RingSize; i++)
                Assert.NotSame(first, PoolingData.List<int>());
            Assert.Same(first, PoolingData.List<int>());
            Assert.Empty(first);
        });
}
