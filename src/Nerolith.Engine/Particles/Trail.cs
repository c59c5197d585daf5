using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>A band along the way that its node has lately come, from the tail to the node. Deactivation clears it.</summary>
public sealed class Trail : Strip
{
    private readonly List<Vector3> points = [];
    private readonly List<double> times = [];

    /// <summary>Seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Forgets the way so far, as is needed after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Draw(DrawList list)
    {
        list.Transform = Matrix4x4.Identity;
        DrawThrough(list, CollectionsMarshal.AsSpan(points), Width * MathF.Abs(Node.WorldScale.X));
    }

    protected override void OnLateFrame()
    {
        var expired = 0;
        while (expired < times.Count && times[expired] < Time.Now - Lifetime)
            expired++;
        points.RemoveRange(0, expired);
        times.RemoveRange(0, expired);
        if (points.Count > 0 && points[^1] == Node.Position)
            return;
        points.Add(Node.Position);
        times.Add(Time.Now);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
