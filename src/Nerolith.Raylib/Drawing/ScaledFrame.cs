using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>
/// A frame drawn with a share of the letterbox's pixels, into a texture of its own, and then stretched over the
/// letterbox: the game as it looks at a lower render scale. At full scale it holds nothing.
/// </summary>
internal sealed class ScaledFrame : IDisposable
{
    private RenderTexture2D target;

    /// <summary>The view to draw into at that scale, from the texture's bottom left.</summary>
    public static Letterbox Within(Letterbox view, float scale) =>
        new(
            0,
            0,
            Math.Max(1, (int)MathF.Round(view.Width * scale)),
            Math.Max(1, (int)MathF.Round(view.Height * scale))
        );

    /// <summary>Sends what is drawn next into the texture, which is made again whenever its size changes.</summary>
    public void Begin(Letterbox size)
    {
        if (target.Texture.Width != size.Width || target.Texture.Height != size.Height)
        {
            Release();
            target = LoadRenderTexture(size.Width, size.Height);
            SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>Draws the texture over the window's letterbox, as one opaque quad that fills its viewport.</summary>
    public void Show(Letterbox view, Raylib_cs.Color bars)
    {
        Rlgl.DisableFramebuffer();
        ClearBackground(bars);
        Rlgl.Viewport(view.Left, view.Bottom, view.Width, view.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, 1, 0, 1, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // Whatever alpha the frame kept is not the window's business.
        Rlgl.DisableColorBlend();
        Quad();
        Rlgl.EnableColorBlend();
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    /// <summary>Lets the texture go, as at full scale.</summary>
    public void Release()
    {
        if (target.Id != 0)
            UnloadRenderTexture(target);
        target = default;
    }

    public void Dispose() => Release();

    // A texture's first row is its bottom, as the viewport's is, so the corners map straight across.
    private void Quad()
    {
        Rlgl.SetTexture(target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (1, 1), (0, 1)])
        {
            Rlgl.TexCoord2f(x, y);
            Rlgl.Vertex2f(x, y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }
}
