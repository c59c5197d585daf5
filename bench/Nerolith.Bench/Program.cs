/*
 * Gathers the benchmarks as subcommands of one root command, runs the one named in the arguments
 * and returns its exit code.
 */
using System.CommandLine;
using Nerolith.Bench;

var engine = new Command("engine", "The time and allocation of a frame of tweened sprites, with no window");
engine.SetAction(_ => EngineBench.Run());

return new RootCommand($"Measures {App.Name}. Build it with -c Release.")
{
    engine,
    Sweep.Command(),
    FramesBench.Command(),
    DrawCallHunt.Command(),
    MeshBench.Command(),
    SortBench.Command(),
}
    .Parse(args)
    .Invoke();
