using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>
/// Lit triangles in perspective, drawn with one call whatever meshes they came from. Each faces the viewer when its
/// corners run anticlockwise on the screen; the others are not drawn.
/// </summary>
public sealed class MeshBatch
{
    private readonly List<MeshVertex> vertices = [];

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int DrawCalls => vertices.Count > 0 ? 1 : 0;

    internal void Clear() => vertices.Clear();

    internal void Add(in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}

/// <summary>A corner of a lit triangle as a backend gets it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct MeshVertex(Vector4 position, uint color)
{
    /// <summary>
    /// In design pixels times w, the distance ahead of the camera, with z the depth: -w at the nearest that is drawn
    /// and w at the farthest. A backend divides by w after clipping.
    /// </summary>
    public readonly Vector4 Position = position;

    /// <summary>Premultiplied, with red in the lowest byte, as in <see cref="Vertex.Color"/>.</summary>
    public readonly uint Color = color;
}
