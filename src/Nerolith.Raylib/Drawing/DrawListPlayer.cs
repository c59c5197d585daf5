/*
 * Draws one frame of the engine's draw list with raylib's low-level calls. Play renders the masks
 * into their own image if a picture batch needs them, clears the target, draws the meshes and then
 * the picture batches over them. Below full scale all this goes into a smaller picture that is
 * stretched over the letterbox at the end. The steps share graphics state such as framebuffer,
 * viewport, culling and texture slot, so their order matters and each restores what later ones
 * rely on.
 */
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Plays the engine's draw list in the window: one draw call for each batch.</summary>
internal sealed class DrawListPlayer : IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(13, 10, 36);

    private readonly Shaders shaders = new();
    private readonly PageTextures textures = new();
    private readonly PictureVertices pictureVertices = new();
    private readonly PictureVertices maskVertices = new();
    private readonly MeshVertices meshVertices = new();
    private readonly ScaledFrame scaled = new();
    /// <summary>
    /// Stays at its default, with id 0, until the first frame that has a masked batch.
    /// </summary>
    private RenderTexture2D masks;

    public DrawListPlayer()
    {
        // Expects colours already multiplied by their alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // A mirrored shape winds the other way.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// Draws the frame into the letterbox; below full render scale, into a smaller picture first, which is then
    /// stretched over it. The masks come first, into an image of their own.
    /// </summary>
    public void Play(DrawList list, Letterbox view)
    {
        var isScaled = App.RenderScale < 1;
        var target = isScaled ? ScaledFrame.Within(view, App.RenderScale) : view;
        // Comes before scaled.Begin because PlayMasks ends by returning to the window's
        // framebuffer, which would take the drawing away from the smaller picture.
        if (IsAnyMasked(list.Picture))
            PlayMasks(list.Masks, target);
        if (isScaled)
            scaled.Begin(target);
        else
            scaled.Release();
        Clear(target, list.Background);
        // Set after the masks, which use a viewport of their own that starts at 0, 0.
        Rlgl.Viewport(target.Left, target.Bottom, target.Width, target.Height);
        PlayMeshes(list);
        // The masks stay bound in their own slot while Play switches to the page slot and changes
        // pages there.
        Rlgl.ActiveTextureSlot(Shaders.MaskSlot);
        Rlgl.EnableTexture(masks.Texture.Id);
        Play(list.Picture, pictureVertices);
        if (isScaled)
            scaled.Show(view, Bars);
        textures.EndFrame();
    }

    public void Dispose()
    {
        shaders.Dispose();
        textures.Dispose();
        pictureVertices.Dispose();
        maskVertices.Dispose();
        meshVertices.Dispose();
        scaled.Dispose();
        UnloadRenderTexture(masks);
    }

    private static bool IsAnyMasked(BatchList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.IsMasked)
                return true;
        }
        return false;
    }

    private void PlayMasks(BatchList list, Letterbox view)
    {
        // The image matches the target's size, so a resized window or another render scale makes a
        // new one. On first use raylib's unload passes over id 0.
        if (masks.Texture.Width != view.Width || masks.Texture.Height != view.Height)
        {
            UnloadRenderTexture(masks);
            masks = LoadRenderTexture(view.Width, view.Height);
        }
        Rlgl.EnableFramebuffer(masks.Id);
        Rlgl.Viewport(0, 0, view.Width, view.Height);
        ClearBackground(Raylib_cs.Color.Blank);
        Play(list, maskVertices);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Draws the solid meshes into the depth buffer, then the glass behind which they may stand.</summary>
    private void PlayMeshes(DrawList list)
    {
        var solid = list.Solid.Vertices;
        var glass = list.Glass.Vertices;
        if (solid.Length + glass.Length == 0)
            return;
        // Solid vertices go first, so the glass begins at solid.Length: with 36 solid and 12
        // glass, the draws cover 0 to 35 and 36 to 47.
        meshVertices.Stage(solid);
        meshVertices.Stage(glass);
        meshVertices.Upload();
        shaders.UseForMeshes();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DrawVertexArray(0, solid.Length);
        // Glass is still tested against the solid meshes but writes no depth, so one pane does not
        // hide another drawn after it.
        Rlgl.DisableDepthMask();
        Rlgl.DrawVertexArray(solid.Length, glass.Length);
        Rlgl.EnableDepthMask();
        // Mirrored pictures need culling off again, and the depth writes must be back on for the
        // next clear to reach the depth buffer.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// Stages all batches for a single upload, then draws them in list order, so later ones lie on
    /// top. The offset follows the staging: batches of 6 and 12 vertices start at 0 and 6.
    /// </summary>
    private void Play(BatchList list, PictureVertices vertices)
    {
        foreach (var batch in list.Batches)
            vertices.Stage(batch.Vertices);
        vertices.Upload();
        Rlgl.ActiveTextureSlot(Shaders.PageSlot);
        var first = 0;
        foreach (var batch in list.Batches)
        {
            shaders.Use(batch);
            Rlgl.EnableTexture(textures[batch.Page]);
            Rlgl.DrawVertexArray(first, batch.Vertices.Length);
            first += batch.Vertices.Length;
        }
    }

    /// <summary>
    /// The first clear covers the whole target and also resets depth for the meshes. Clearing
    /// ignores the viewport, so the scissor is what keeps the background out of the bars.
    /// </summary>
    private static void Clear(Letterbox view, Engine.Color background)
    {
        ClearBackground(Bars);
        Rlgl.Scissor(view.Left, view.Bottom, view.Width, view.Height);
        Rlgl.EnableScissorTest();
        ClearBackground(new(background.R, background.G, background.B));
        Rlgl.DisableScissorTest();
    }
}
