/*
 * Times frames of a scene drawn by the game's own renderer against the same meshes drawn directly
 * through Raylib. Measure holds the loop and the reports; Run feeds it the busy board, and the
 * sort benchmark feeds it a level. In each pass the game's frame comes first, because the bare
 * drawing reuses the draw list that frame produced. The scene must already be open when Measure is
 * called.
 */
using System.CommandLine;
using System.Diagnostics;
using Nerolith.Raylib;
using static Raylib_cs.Raylib;

namespace Nerolith.Bench;

/// <summary>Draws each frame of the busy board twice: as the game does, and mesh by mesh through Raylib.</summary>
internal static class MeshBench
{
    /// <summary>
    /// These passes draw both ways too, but their times stay out of the medians.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    public static Command Command()
    {
        var command = new Command("meshes", "A frame of many lit meshes, against the same meshes drawn by bare Raylib");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        if (!OnDisplay("meshes"))
            return;
        Launch.RunInThisProcess(app =>
        {
            WindowRuns.OpenBare();
            Scene.Add(BusyBoard.Build());
            Measure(app, "the busy board");
        });
    }

    /// <summary>Under Linux with no display, runs the command again under a virtual one, and says so.</summary>
    public static bool OnDisplay(string command)
    {
        // The virtual display sets DISPLAY for the child process, so the repeated command returns
        // true here and measures. The parent gets false once the child has ended, and callers must
        // then stop.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null)
            return true;
        Process
            .Start("xvfb-run", ["-a", "-s", "-screen 0 1920x1080x24", Environment.ProcessPath!, command])
            .WaitForExit();
        return false;
    }

    /// <summary>Plays the open scene's frames, each drawn as the game draws it and then mesh by mesh through Raylib.</summary>
    public static void Measure(TestApp app, string what)
    {
        using var player = new DrawListPlayer();
        using var textures = new PageTextures();
        var bare = new BareMeshes();
        var (game, plain, listing, drawCalls, vertices) = (
            new List<double>(),
            new List<double>(),
            new List<double>(),
            0,
            0
        );
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            DrawList picture = null!;
            // The game's time spans its logic, filling the draw list and presenting it; the list's
            // share is also timed on its own inside.
            var gameTime = LogicCost.Timed(() =>
            {
                app.Frame();
                listing.Add(LogicCost.Timed(() => picture = RenderQueue.Draw()));
                Present(() => player.Play(picture, Letterbox.Within(GetRenderWidth(), GetRenderHeight())));
            });
            // What runs may change from frame to frame: a level's cars come and go.
            var renderers = Scene.FindAll<MeshRenderer>().ToList();
            var roads = Scene.FindAll<RoadMesh>().Where(road => road.IsRunning).ToList();
            // The scene searches above stay outside this timer, so only drawing counts for the
            // bare side.
            var bareTime = LogicCost.Timed(() =>
                Present(() =>
                {
                    ClearBackground(Raylib_cs.Color.Black);
                    bare.Draw(Camera.Main!, renderers, roads);
                    DrawingCost.DrawBareBatches(picture, textures);
                })
            );
            if (frame < WarmUpFrames)
                continue;
            (drawCalls, vertices) = (picture.DrawCalls, picture.Solid.Vertices.Length + picture.Glass.Vertices.Length);
            game.Add(gameTime);
            plain.Add(bareTime);
        }
        var (ours, theirs) = (Median(game), Median(plain));
        FramesBench.ReportRatio($"A drawn frame of {what}", ours, theirs, "ms", most: 1.5);
        FramesBench.Report(
            "Draw calls in that frame",
            $"{drawCalls} against {bare.DrawCalls} meshes and the HUD, {vertices} corners lit",
            "30",
            drawCalls <= 30
        );
        FramesBench.Report("That frame against a frame's time", $"{ours:0.#} ms", "16.7 ms", ours <= 1000.0 / 60);
        // The list was timed in warm-up passes as well, so the first 120 entries are cut off here.
        var filling = Median(listing[WarmUpFrames..]);
        FramesBench.Report("Filling its draw list", $"{filling:0.##} ms", "2 ms", filling <= 2);
    }

    /// <summary>
    /// Takes the upper middle of an even count: index 300 of 600 sorted times. An empty list
    /// throws.
    /// </summary>
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static void Present(Action draw)
    {
        BeginDrawing();
        draw();
        EndDrawing();
    }
}
