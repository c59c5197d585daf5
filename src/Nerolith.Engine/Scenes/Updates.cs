/*
 * Queues components and sorts them into the three update passes. Enrol records the current
 * RunVersion; the next Run, of whichever pass, empties the queue, calls StartOnce ahead of a
 * component's first update, and then runs its own pass. A component enrolled while a pass is
 * running waits for the next Run.
 */
using System.Reflection;

namespace Nerolith.Engine;

/// <summary>Calls the running components, and only in the passes whose methods they override.</summary>
internal static class Updates
{
    public static readonly UpdatePass Fixed = new(Callback.OnFixedStep);
    public static readonly UpdatePass Frame = new(Callback.OnFrame);
    public static readonly UpdatePass Late = new(Callback.OnLateFrame);

    private static readonly Dictionary<Type, UpdatePass[]> passesByType = [];
    private static readonly Queue<Enrolment> arrivals = [];

    public static void Enrol(Component component) => arrivals.Enqueue(new(component, component.RunVersion));

    /// <summary>Starts the components enabled since the last pass, then runs this one.</summary>
    public static void Run(UpdatePass pass)
    {
        // StartOnce may enrol further components; this loop admits those too before the pass runs.
        while (arrivals.TryDequeue(out var arrival))
            Admit(arrival);
        pass.Run();
    }

    private static void Admit(Enrolment arrival)
    {
        if (arrival.IsStale)
            return;
        arrival.Component.StartOnce();
        foreach (var pass in PassesOf(arrival.Component.GetType()))
            pass.Add(arrival);
    }

    private static UpdatePass[] PassesOf(Type type) =>
        passesByType.TryGetValue(type, out var passes) ? passes : passesByType[type] = FindPasses(type);

    private static UpdatePass[] FindPasses(Type type) =>
        Array.FindAll([Fixed, Frame, Late], pass => Overrides(type, pass.Callback));

    /// <summary>
    /// GetMethod finds the most derived version, so Component as the declaring type means no
    /// override. Each Callback name must equal its method's name.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
