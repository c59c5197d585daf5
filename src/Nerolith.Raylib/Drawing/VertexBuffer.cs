using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>A frame's vertices on the graphics card, in a buffer that grows to fit.</summary>
internal abstract unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly List<T> staged = [];
    private uint buffer;
    private int capacity;

    protected VertexBuffer() => Reserve(1024);

    /// <summary>Adds vertices after those staged since the last upload.</summary>
    public void Stage(ReadOnlySpan<T> vertices) => staged.AddRange(vertices);

    /// <summary>Uploads the staged vertices, and makes them the ones that are drawn next.</summary>
    public void Upload()
    {
        Rlgl.EnableVertexArray(layout);
        if (staged.Count > capacity)
            Reserve(staged.Count * 2);
        fixed (T* first = CollectionsMarshal.AsSpan(staged))
            Rlgl.UpdateVertexBuffer(buffer, first, staged.Count * sizeof(T), 0);
        staged.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    /// <summary>Tells the card where each attribute lies in a vertex.</summary>
    protected abstract void DescribeLayout();

    protected static void Describe(uint location, string field, int count, int type, bool normalised = false)
    {
        Rlgl.SetVertexAttribute(location, count, type, normalised, sizeof(T), (int)Marshal.OffsetOf<T>(field));
        Rlgl.EnableVertexAttribute(location);
    }

    private void Reserve(int count)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = count;
        buffer = Rlgl.LoadVertexBuffer(null, count * sizeof(T), true);
        DescribeLayout();
    }
}

/// <summary>The flat picture's vertices.</summary>
internal sealed class PictureVertices : VertexBuffer<Vertex>
{
    protected override void DescribeLayout()
    {
        Describe(0, nameof(Vertex.Position), 2, Rlgl.FLOAT);
        Describe(1, nameof(Vertex.Uv), 2, Rlgl.FLOAT);
        Describe(2, nameof(Vertex.Color), 4, Rlgl.UNSIGNED_BYTE, normalised: true);
        Describe(3, nameof(Vertex.Look), 3, Rlgl.UNSIGNED_BYTE, normalised: true);
        Describe(4, nameof(Vertex.Masking), 1, Rlgl.UNSIGNED_BYTE);
    }
}

/// <summary>The lit meshes' vertices.</summary>
internal sealed class MeshVertices : VertexBuffer<MeshVertex>
{
    protected override void DescribeLayout()
    {
        Describe(0, nameof(MeshVertex.Position), 4, Rlgl.FLOAT);
        Describe(1, nameof(MeshVertex.Color), 4, Rlgl.UNSIGNED_BYTE, normalised: true);
    }
}
