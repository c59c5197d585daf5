/*
 * Compares the time of the game's own frame with that of the same picture sent through Raylib's
 * batch. HeavyCascade calls DrawBothWays for each frame until the board rests, and each call adds
 * to the sums that Measure turns into a ratio. The game's way must run first, because it makes the
 * draw list that the bare way draws again.
 */
using Nerolith.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nerolith.Bench;

/// <summary>Draws each frame of the heaviest cascade twice: as the game does, and its quads by Raylib's own batch.</summary>
internal static class DrawingCost
{
    public static void Measure() =>
        Launch.RunInThisProcess(app =>
        {
            // The window comes first, since Raylib has no graphics context to draw with until it
            // is open.
            WindowRuns.OpenBare();
            using var player = new DrawListPlayer();
            using var textures = new PageTextures();
            var (game, bare, frames, drawCalls) = (0d, 0d, 0, 0);
            // This cascade only warms up: its times and frame count are set back to zero, while
            // drawCalls keeps its maximum over both cascades.
            HeavyCascade.Play(app, seed: 0, DrawBothWays);
            (game, bare, frames) = (0, 0, 0);
            HeavyCascade.Play(app, seed: 1, DrawBothWays);
            FramesBench.ReportRatio("A drawn frame of that cascade", game / frames, bare / frames, "ms", most: 1.5);
            FramesBench.Report("Draw calls in such a frame", $"at most {drawCalls}", "30", drawCalls <= 30);

            void DrawBothWays()
            {
                DrawList picture = null!;
                // The game's time covers the tick and the making of the draw list as well as its
                // drawing; the bare time below covers drawing alone.
                game += LogicCost.Timed(() =>
                {
                    app.Frame();
                    picture = RenderQueue.Draw();
                    Present(() => player.Play(picture, Letterbox.Within(GetRenderWidth(), GetRenderHeight())));
                });
                bare += LogicCost.Timed(() => Present(() => DrawBare(picture, textures)));
                (frames, drawCalls) = (frames + 1, Math.Max(drawCalls, picture.DrawCalls));
            }
        });

    private static void Present(Action draw)
    {
        // Both ways include EndDrawing, which also swaps the window's buffers.
        BeginDrawing();
        draw();
        EndDrawing();
    }

    private static void DrawBare(DrawList picture, PageTextures textures)
    {
        ClearBackground(Raylib_cs.Color.Black);
        DrawBareBatches(picture, textures);
    }

    /// <summary>The flat picture's triangles through Raylib's own batch, a call for each of the list's batches.</summary>
    public static void DrawBareBatches(DrawList picture, PageTextures textures)
    {
        // Scales the game's units to the window's pixels: a render height of half Screen.Height
        // gives 0.5. The y is flipped below because Raylib counts it from the top.
        var scale = (float)GetRenderHeight() / Screen.Height;
        foreach (var batch in picture.Picture.Batches)
        {
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.SetTexture(textures[batch.Page]);
            foreach (var vertex in batch.Vertices)
            {
                // Red is in the lowest byte and alpha in the highest: 0x80332211 gives red 0x11,
                // green 0x22, blue 0x33 and alpha 0x80.
                Rlgl.Color4ub(
                    (byte)vertex.Color,
                    (byte)(vertex.Color >> 8),
                    (byte)(vertex.Color >> 16),
                    (byte)(vertex.Color >> 24)
                );
                Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
                Rlgl.Vertex2f(vertex.Position.X * scale, (Screen.Height - vertex.Position.Y) * scale);
            }
            Rlgl.End();
            // Flushes at once, so that Rlgl can't gather several batches and send them together.
            Rlgl.DrawRenderBatchActive();
        }
    }
}
