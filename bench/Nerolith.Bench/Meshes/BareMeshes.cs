/*
 * Draws a scene's mesh renderers and roads with Raylib's own DrawMesh, and counts the calls. The
 * public Draw resets the count, opens 3D mode with a mirrored camera and passes each mesh on to
 * the private overloads, which fetch its uploaded copy through OnCard. The camera and the world
 * matrices are both mirrored in z and must stay so together, or the picture would no longer match
 * the game's. A Raylib window must be open before an instance is made, as its fields load a
 * material and a shader.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nerolith.Bench;

/// <summary>
/// The scene's meshes as Raylib draws them by itself: each uploaded once, then one call for each renderer, lit by a
/// shader that turns the normals on the card. Raylib's world has its right hand, so z is mirrored here.
/// </summary>
internal sealed unsafe class BareMeshes
{
    /// <summary>
    /// Raylib binds these attributes and matrices by their names, so they can't be renamed freely.
    /// Light runs from 0.5 on a face turned away to 1.1 on one that looks straight at the light.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec4 color;
        void main()
        {
            vec3 normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float light = 0.5 + 0.6 * max(0.0, dot(normal, normalize(vec3(-0.55, 0.75, 0.65))));
            color = vec4(vertexColor.rgb * light, vertexColor.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 color;
        out vec4 pixel;
        void main() { pixel = color; }
        """;

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>
    /// Keeps one upload for each mesh, so later changes to a mesh don't reach the card unless its
    /// buffer is updated, as is done for the stripes.
    /// </summary>
    private readonly Dictionary<Engine.Mesh, Raylib_cs.Mesh> uploaded = [];
    private readonly Raylib_cs.Material material = LoadMaterialDefault();

    public BareMeshes() => material.Shader = LoadShaderFromMemory(Vertex, Fragment);

    public int DrawCalls { get; private set; }

    public void Draw(Camera eye, IReadOnlyList<MeshRenderer> renderers, IReadOnlyList<RoadMesh> roads)
    {
        DrawCalls = 0;
        BeginMode3D(Mirrored(eye));
        foreach (var renderer in renderers)
        {
            // A renderer that has no mesh or isn't running is skipped and adds no draw call.
            if (renderer.Mesh is { } mesh && renderer.IsRunning)
                Draw(mesh, renderer.Node.WorldMatrix);
        }
        foreach (var road in roads)
            Draw(road);
        EndMode3D();
    }

    private void Draw(RoadMesh road)
    {
        // A road that lacks either of its two meshes is skipped whole.
        if (road.Built is not ({ } bed, { } stripes))
            return;
        // The identity matrix means that a road's positions are taken as world positions.
        Draw(bed, Matrix4x4.Identity);
        // The stripes move each frame, as they do in the game's own list.
        fixed (Vector3* positions = stripes.Positions)
            UpdateMeshBuffer(OnCard(stripes), 0, positions, stripes.Positions.Length * sizeof(Vector3), 0);
        Draw(stripes, Matrix4x4.Identity);
    }

    private void Draw(Engine.Mesh mesh, in Matrix4x4 world)
    {
        // System.Numerics multiplies from left to right, so the mesh is placed in the world first
        // and mirrored after. Raylib expects the matrix the other way round, hence the transpose.
        DrawMesh(OnCard(mesh), material, Matrix4x4.Transpose(world * Mirror));
        DrawCalls++;
    }

    private Raylib_cs.Mesh OnCard(Engine.Mesh mesh) =>
        uploaded.TryGetValue(mesh, out var onCard) ? onCard : uploaded[mesh] = Upload(mesh);

    private static Camera3D Mirrored(Camera eye)
    {
        var (position, forward, up) = (eye.Node.Position, eye.Node.Forward, eye.Node.Up);
        // Raylib wants a point to look at, not a direction, so the forward vector is added to the
        // position before the flip.
        return new Camera3D(
            Flip(position),
            Flip(position + forward),
            Flip(up),
            eye.FieldOfView,
            CameraProjection.Perspective
        );

        static Vector3 Flip(Vector3 point) => point with { Z = -point.Z };
    }

    private static Raylib_cs.Mesh Upload(Engine.Mesh mesh)
    {
        var count = mesh.Positions.Length;
        // Three indices make a triangle. The arrays are in native memory because the struct holds
        // raw pointers, which the garbage collector doesn't track.
        var onCard = new Raylib_cs.Mesh(count, mesh.Triangles.Length / 3)
        {
            Vertices = (float*)Copy(mesh.Positions),
            Normals = (float*)Copy(mesh.Normals),
            Colors = (byte*)NativeMemory.Alloc((nuint)count * 4),
            Indices = (ushort*)NativeMemory.Alloc((nuint)mesh.Triangles.Length * 2),
        };
        for (var i = 0; i < count; i++)
        {
            // A mesh without colours is drawn white.
            var color = mesh.Colors?[i] ?? Engine.Color.White;
            (onCard.Colors[i * 4], onCard.Colors[i * 4 + 1]) = (Byte(color.R), Byte(color.G));
            (onCard.Colors[i * 4 + 2], onCard.Colors[i * 4 + 3]) = (Byte(color.B), Byte(color.A));
        }
        // Indices are narrowed to 16 bits, so a mesh may have at most 65,536 vertices.
        for (var i = 0; i < mesh.Triangles.Length; i++)
            onCard.Indices[i] = (ushort)mesh.Triangles[i];
        // Asks for dynamic buffers, which suit the stripes that are rewritten each frame.
        UploadMesh(ref onCard, true);
        return onCard;

        // Adding a half rounds to the nearest: 0.5 becomes 128. The clamp holds shares outside 0
        // to 1 within a byte, so 1.2 becomes 255.
        static byte Byte(float share) => (byte)Math.Clamp(share * 255 + 0.5f, 0, 255);
    }

    private static void* Copy(Vector3[] values)
    {
        var copy = NativeMemory.Alloc((nuint)(values.Length * sizeof(Vector3)));
        values.AsSpan().CopyTo(new Span<Vector3>(copy, values.Length));
        return copy;
    }
}
