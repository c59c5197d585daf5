using System.IO.MemoryMappedFiles;

namespace Nerolith.Raylib;

/// <summary>
/// The pixels of one upload, mapped straight from the system and handed back whole. Outside the managed heap, where
/// megabytes of garbage would cause a full collection in the middle of play; and outside the C heap, which, once it has
/// freed a block this large, keeps blocks of that size for itself and serves the driver's textures from memory that it
/// does not return.
/// </summary>
internal sealed unsafe class StagingBuffer : IDisposable
{
    private readonly MemoryMappedFile memory;
    private readonly MemoryMappedViewAccessor view;

    public StagingBuffer(long bytes)
    {
        memory = MemoryMappedFile.CreateNew(null, bytes);
        view = memory.CreateViewAccessor();
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        Bytes = start + view.PointerOffset;
    }

    public byte* Bytes { get; }

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        memory.Dispose();
    }
}
