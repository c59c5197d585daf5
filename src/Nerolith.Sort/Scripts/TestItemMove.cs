namespace Nerolith.Sort;

/// <summary>
/// With the debug drawing on, draws a closed belt round a list of pulleys: from each to the next (the last to the
/// first) the tangent that the pulley's <see cref="OutType"/> picks, joined round each pulley by an arc.
/// </summary>
public sealed class TestItemMove : Component
{
    private const int ArcSteps = 20;
    private static readonly Color Outer = Color.Hex(0xFFC728);
    private static readonly Color Crossed = Color.Hex(0xE8334A);

    public List<DataCircle> datas = [];

    public enum OutType
    {
        Top,
        Down,
        CrossUp,
        CrossDown,
    }

    /// <summary>A pulley: its centre, its radius and the tangent that leaves it toward the next.</summary>
    public sealed class DataCircle
    {
        public Node? slot;
        public float radius;
        public OutType outType;
    }

    /// <summary>The tangent from pulley i to the next that its kind picks: where it leaves i and where it meets the next.</summary>
    public static (Vector3 From, Vector3 To) Tangent(Vector3 ci, float r1, Vector3 cj, float r2, OutType kind)
    {
        var distance = Vector3.Distance(ci, cj);
        var a = Belts.AngleOf(ci, cj);
        if (kind is OutType.CrossUp or OutType.CrossDown)
        {
            var c = MathF.Acos((r1 + r2) / distance) * (kind == OutType.CrossUp ? 1 : -1);
            return (Belts.On(ci, r1, a + c), Belts.On(cj, r2, a + c + MathF.PI));
        }
        var o = MathF.Acos((r1 - r2) / distance) * (kind == OutType.Top ? 1 : -1);
        return (Belts.On(ci, r1, a + o), Belts.On(cj, r2, a + o));
    }

    protected override void OnLateFrame()
    {
        if (!DebugDraw.IsOn || datas.Count < 2)
            return;
        (Vector3 From, Vector3 To) first = default,
            previous = default;
        for (var i = 0; i < datas.Count; i++)
        {
            var (here, next) = (datas[i], datas[(i + 1) % datas.Count]);
            if (here.slot is null || next.slot is null)
                continue;
            var tangent = Tangent(here.slot.Position, here.radius, next.slot.Position, next.radius, here.outType);
            var crossed = here.outType is OutType.CrossUp or OutType.CrossDown;
            DebugDraw.Line(tangent.From, tangent.To, crossed ? Crossed : Outer);
            if (i == 0)
                first = tangent;
            else
                Join(here, previous.To, tangent.From);
            if (i == datas.Count - 1)
                Join(next, tangent.To, first.From);
            previous = tangent;
        }
    }

    /// <summary>The arc round a pulley from one radius to the other, the shorter way.</summary>
    private static void Join(DataCircle pulley, Vector3 from, Vector3 to)
    {
        var center = pulley.slot!.Position;
        var (start, end) = (from - center, to - center);
        var turn = MathF.Atan2(start.X * end.Y - start.Y * end.X, start.X * end.X + start.Y * end.Y);
        var angle = Belts.AngleOf(center, from);
        Belts.Arc(center, start.Length(), angle, angle + turn, ArcSteps, Outer);
    }
}
