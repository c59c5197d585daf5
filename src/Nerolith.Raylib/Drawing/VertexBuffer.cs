using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>A frame's vertices on the graphics card, in a buffer that grows to fit.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly List<Vertex> staged = [];
    private uint buffer;
    private int capacity;

    public VertexBuffer() => Reserve(1024);

    /// <summary>Uploads the batches' vertices one after another, and makes them the ones that are drawn next.</summary>
    public void Use(ReadOnlySpan<DrawBatch> batches)
    {
        staged.Clear();
        foreach (var batch in batches)
            staged.AddRange(batch.Vertices);
        Rlgl.EnableVertexArray(layout);
        if (staged.Count > capacity)
            Reserve(staged.Count * 2);
        fixed (Vertex* first = CollectionsMarshal.AsSpan(staged))
            Rlgl.UpdateVertexBuffer(buffer, first, staged.Count * sizeof(Vertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    private void Reserve(int count)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = count;
        buffer = Rlgl.LoadVertexBuffer(null, count * sizeof(Vertex), true);
        Describe(0, nameof(Vertex.Position), 2, Rlgl.FLOAT);
        Describe(1, nameof(Vertex.Uv), 2, Rlgl.FLOAT);
        Describe(2, nameof(Vertex.Color), 4, Rlgl.UNSIGNED_BYTE, normalised: true);
        Describe(3, nameof(Vertex.Look), 3, Rlgl.UNSIGNED_BYTE, normalised: true);
        Describe(4, nameof(Vertex.Masking), 1, Rlgl.UNSIGNED_BYTE);
    }

    private static void Describe(uint location, string field, int count, int type, bool normalised = false)
    {
        Rlgl.SetVertexAttribute(
            location,
            count,
            type,
            normalised,
            sizeof(Vertex),
            (int)Marshal.OffsetOf<Vertex>(field)
        );
        Rlgl.EnableVertexAttribute(location);
    }
}
