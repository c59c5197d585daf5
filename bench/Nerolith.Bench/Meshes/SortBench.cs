using System.CommandLine;
using Nerolith.Data;
using Nerolith.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Bench;

/// <summary>
/// The busiest level of the coffee scene, where trains carry packs and stacks: the level whose frame draws the most
/// lit corners, measured while its cars run round, against the same meshes drawn by bare Raylib.
/// </summary>
internal static class SortBench
{
    public static Command Command()
    {
        var command = new Command("sort", "A frame of the busiest sort level, against its meshes drawn by bare Raylib");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        if (!MeshBench.OnDisplay("sort"))
            return;
        Launch.RunInThisProcess(app =>
        {
            WindowRuns.OpenBare();
            Content.GameContent.Register();
            Catalogue.Add(typeof(CoffeeScene).Assembly);
            Scene.Load(CoffeeScene.Name);
            app.Run(0.5f);
            var board = BoardInGame.Current!;
            var busiest = Enumerable.Range(0, board.datas.Count).MaxBy(level => Corners(app, board, level));
            board.LoadMapWithIndex(busiest);
            app.Run(1.5f);
            // The cars run on by themselves, as a held stick runs them.
            Scene.FindAll<GameDragInput>().Single().AutoMove(1);
            Console.WriteLine($"The busiest level is {busiest + 1} of {board.datas.Count}.");
            MeshBench.Measure(app, $"sort level {busiest + 1}");
        });
    }

    private static int Corners(TestApp app, BoardInGame board, int level)
    {
        board.LoadMapWithIndex(level);
        app.Run(1.5f);
        var picture = RenderQueue.Draw();
        return picture.Solid.Vertices.Length + picture.Glass.Vertices.Length;
    }
}
