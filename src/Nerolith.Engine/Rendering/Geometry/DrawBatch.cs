using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>Triangles of one page, from back to front, that are drawn with one call.</summary>
public sealed class DrawBatch
{
    private readonly List<Vertex> vertices = [];

    public TexturePage Page { get; private set; } = null!;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Whether any of the triangles is highlighted or greyed.</summary>
    public bool IsRestyled { get; private set; }

    /// <summary>Whether any of the triangles heeds masks.</summary>
    public bool IsMasked { get; private set; }

    internal void Begin(TexturePage page)
    {
        vertices.Clear();
        (Page, IsRestyled, IsMasked) = (page, false, false);
    }

    /// <summary>Adds a convex polygon whose corners are on the screen and on the page.</summary>
    internal void Add(ReadOnlySpan<Corner> polygon, in Paint paint, Look look)
    {
        IsRestyled |= look is not { Highlight: 0, Grey: 0 };
        IsMasked |= paint.Masking != Masking.None;
        var first = new Vertex(polygon[0], paint, look);
        var previous = new Vertex(polygon[1], paint, look);
        foreach (ref readonly var corner in polygon[2..])
        {
            vertices.Add(first);
            vertices.Add(previous);
            vertices.Add(previous = new Vertex(corner, paint, look));
        }
    }
}
