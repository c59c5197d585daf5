using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>A band through given points.</summary>
public sealed class Line : Strip
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points and the width are the world's, and not the node's.</summary>
    public bool InWorldSpace { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        if (InWorldSpace)
            list.Transform = Matrix4x4.Identity;
        DrawThrough(list, CollectionsMarshal.AsSpan(Points), Width);
    }
}
