using System.Runtime.InteropServices;

namespace Nerolith.Engine;

public sealed partial class DrawList
{
    // Toward the one light, which is above and to the left of the viewer, as in the flat art; then how much of a
    // colour shows in the shade and how much more in full light.
    private static readonly Vector3 TowardLight = Vector3.Normalize(new(-0.55f, 0.75f, -0.65f));
    private const float Shade = 0.5f;
    private const float Lit = 0.6f;

    private readonly List<MeshVertex> front = [];
    private readonly List<MeshVertex> back = [];

    /// <summary>Opaque lit triangles, drawn first with a depth buffer.</summary>
    public MeshBatch Solid { get; } = new();

    /// <summary>See-through and glowing triangles, drawn after the solid ones in the order given, hidden behind them.</summary>
    public MeshBatch Glass { get; } = new();

    /// <summary>
    /// Lights a mesh and adds it to the triangles that are drawn in perspective. A double-sided mesh shows its back
    /// faces too, lit from their own side. Each call joins the same one or two draw calls.
    /// </summary>
    public void Mesh(Mesh mesh, in Paint paint, bool doubleSided = false)
    {
        var look = paint with { Color = paint.Color * Tint, Material = state.Material ?? paint.Material };
        if (look.Color.A <= 0 || !IsPerspective(state.View))
            return;
        var batch = look.Color.A < 1 || look.Additive || mesh.IsSeeThrough ? Glass : Solid;
        var isMirrored = state.Transform.GetDeterminant() < 0;
        AddFaces(batch, Corners(mesh, look, front, 1), mesh.Triangles, isMirrored);
        if (doubleSided)
            AddFaces(batch, Corners(mesh, look, back, -1), mesh.Triangles, !isMirrored);
    }

    // The corners go in the reverse order, as the screen is upside down to a world that is seen from its left hand.
    // Faces turned away are left out here: a software rasteriser pays for every triangle that it is sent.
    private static void AddFaces(MeshBatch batch, ReadOnlySpan<MeshVertex> corners, int[] triangles, bool isMirrored)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            ref readonly var a = ref corners[triangles[i]];
            ref readonly var b = ref corners[triangles[i + 1]];
            ref readonly var c = ref corners[triangles[i + 2]];
            if (!IsFacing(a.Position, b.Position, c.Position, isMirrored))
                continue;
            if (isMirrored)
                batch.Add(a, b, c);
            else
                batch.Add(a, c, b);
        }
    }

    /// <summary>Whether a triangle, in the mesh's own order, may face the viewer; where it reaches behind, the card decides.</summary>
    private static bool IsFacing(Vector4 a, Vector4 b, Vector4 c, bool isMirrored)
    {
        if (a.W <= 0 || b.W <= 0 || c.W <= 0)
            return a.W > 0 || b.W > 0 || c.W > 0;
        var (p, q, r) = (new Vector2(a.X, a.Y) / a.W, new Vector2(b.X, b.Y) / b.W, new Vector2(c.X, c.Y) / c.W);
        var turn = Vector2.Cross(q - p, r - p);
        return isMirrored ? turn > 0 : turn < 0;
    }

    /// <summary>Each corner of a mesh on the screen, lit from one side of its surface.</summary>
    private Span<MeshVertex> Corners(Mesh mesh, in Paint look, List<MeshVertex> scratch, int side)
    {
        var normals = NormalMatrix(state.Transform);
        scratch.Clear();
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var position = Vector4.Transform(new Vector4(mesh.Positions[i], 1), state.ToScreen);
            var normal = Vector3.TransformNormal(mesh.Normals[i], normals).Normalized * side;
            var color = (mesh.Colors?[i] ?? Color.White) * look.Color;
            scratch.Add(new MeshVertex(position, Vertex.Pack(Light(color, normal, look.Material), look.Additive)));
        }
        return CollectionsMarshal.AsSpan(scratch);
    }

    private static Color Light(Color color, Vector3 normal, Material? material)
    {
        var light = Shade + Lit * Math.Max(0, Vector3.Dot(normal, TowardLight));
        var lit = new Vector3(color.R, color.G, color.B) * light;
        if (material is { Grey: > 0 } grey)
            lit = Vector3.Lerp(lit, new Vector3(Vector3.Dot(lit, new(0.3f, 0.59f, 0.11f))), grey.Grey);
        if (material is { Highlight: > 0 } bright)
            lit = Vector3.Lerp(lit, Vector3.One, bright.Highlight);
        return new Color(lit.X, lit.Y, lit.Z, color.A);
    }

    /// <summary>Turns normals as the transform turns the surface, also when it stretches it.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
}
