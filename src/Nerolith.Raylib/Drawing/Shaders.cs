/*
 * Picks and enables the GPU program for what is drawn next, compiling each on first use and
 * keeping it until disposal. A picture batch is reduced to three flags, which key the cache and
 * become defines ahead of the shared GLSL sources; meshes have a separate program. Compiling,
 * enabling and unloading all need the window's OpenGL context.
 */
using Raylib_cs;
using Font = Nerolith.Engine.Font;

namespace Nerolith.Raylib;

/// <summary>The one shader, compiled for just what a batch uses, since a software rasteriser pays for idle branches.</summary>
internal sealed class Shaders : IDisposable
{
    public const int PageSlot = 0;
    public const int MaskSlot = 1;

    private readonly Dictionary<Variant, Shader> compiled = [];
    private Shader? meshes;

    public void Use(DrawBatch batch)
    {
        var variant = new Variant(batch.Page.IsDistanceField, batch.IsRestyled, batch.IsMasked);
        if (!compiled.TryGetValue(variant, out var shader))
            compiled[variant] = shader = Compile(variant);
        Rlgl.EnableShader(shader.Id);
    }

    /// <summary>The shader of lit meshes, which come lit already.</summary>
    public void UseForMeshes()
    {
        meshes ??= LoadShaderFromMemory(Header() + Source("MeshVertex.glsl"), Header() + Source("MeshFragment.glsl"));
        Rlgl.EnableShader(meshes.Value.Id);
    }

    public void Dispose()
    {
        foreach (var shader in compiled.Values)
            UnloadShader(shader);
        if (meshes is { } shader3D)
            UnloadShader(shader3D);
    }

    /// <summary>
    /// The version directive must come first in the GLSL. The blank last line ends the features
    /// with a line break, so the source appended after it starts on its own line.
    /// </summary>
    private static string Header(string features = "") =>
        $"""
            #version 330
            #define DESIGN_SIZE vec2({Screen.Width}, {Screen.Height})
            {features}

            """;

    private static Shader Compile(Variant variant)
    {
        // A plain distance-field batch, for example, gets 1, 0 and 0 for the three switches.
        var header = Header(
            $"""
            #define FIELD_SLOPE vec2({Font.Default.FieldSlope.X}, {Font.Default.FieldSlope.Y})
            #define DISTANCE_FIELD {(variant.IsDistanceField ? 1 : 0)}
            #define RESTYLED {(variant.IsRestyled ? 1 : 0)}
            #define MASKED {(variant.IsMasked ? 1 : 0)}
            """
        );
        var shader = LoadShaderFromMemory(header + Source("Vertex.glsl"), header + Source("Fragment.glsl"));
        // The program keeps this value, so setting it once is enough. Samplers start at unit 0,
        // which is PageSlot.
        SetShaderValue(shader, GetShaderLocation(shader, "masks"), MaskSlot, ShaderUniformDataType.Int);
        return shader;
    }

    private static string Source(string name)
    {
        // A name that matches no embedded resource gives null, and the reader's constructor
        // throws.
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Compared by value, so equal flags find the same program, with eight at most.
    /// </summary>
    private readonly record struct Variant(bool IsDistanceField, bool IsRestyled, bool IsMasked);
}
