namespace Nerolith.Engine;

/// <summary>
/// The running work of a level or a screen. Whatever starts while a scope is <see cref="Current"/> belongs to it:
/// tweens, routines, and every runner that takes the scope along with the work (timelines, waits, moves, timed
/// effects of the pool). <see cref="End"/> stops all of that at once, with no callback of the work itself, and
/// keeps no list: each runner lets go of what belonged to an ended scope. A scope opened inside another ends with it.
/// </summary>
public sealed class WorkScope
{
    private static WorkScope? open;
    private static WorkScope? entered;

    private Action? ended;
    private bool hasEnded;

    private WorkScope(string name, WorkScope? parent) => (Name, Parent) = (name, parent);

    /// <summary>Raised once for each scope that ends: a runner of work lets go here of all whose scope has ended.</summary>
    public static event Action? AnyEnded;

    /// <summary>The whole run's, which never ends: the work of lasting services, and of any screen without its own.</summary>
    public static WorkScope Game { get; } = new("game", null);

    /// <summary>Where work that starts now goes: the scope entered for a callback, else the one last opened.</summary>
    public static WorkScope Current => Live(entered ?? open ?? Game);

    public string Name { get; }
    public WorkScope? Parent { get; }

    /// <summary>True once this scope or one that holds it has ended.</summary>
    public bool HasEnded => hasEnded || Parent is { HasEnded: true };

    /// <summary>A new scope inside the current one, which becomes the current one, also for the rest of a callback.</summary>
    public static WorkScope Open(string name)
    {
        var opened = new WorkScope(name, Current);
        opened.Parent!.Ended += opened.End;
        open = opened;
        if (entered is not null)
            entered = opened;
        return opened;
    }

    /// <summary>
    /// Called once when the scope ends, for work that no runner holds (a sound, a component's own job). A handler that
    /// is removed before then is not called; all are let go at the end.
    /// </summary>
    public event Action? Ended
    {
        add
        {
            if (!HasEnded && this != Game)
                ended += value;
        }
        remove => ended -= value;
    }

    /// <summary>Makes this scope the current one until the result is disposed, so that a callback's work joins it.</summary>
    public Entered Enter()
    {
        var previous = entered;
        entered = this;
        return new Entered(previous);
    }

    /// <summary>Stops all that was started in this scope and in those opened inside it. It may be called again.</summary>
    public void End()
    {
        if (hasEnded || this == Game)
            return;
        hasEnded = true;
        Parent?.Ended -= End;
        open = Live(open ?? Game);
        var handlers = ended;
        ended = null;
        TweenRunner.DropEnded();
        Log.Guard(AnyEnded);
        Log.Guard(handlers);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private static WorkScope Live(WorkScope scope)
    {
        while (scope.HasEnded)
            scope = scope.Parent!;
        return scope;
    }

    /// <summary>Gives the current scope back when disposed.</summary>
    public readonly struct Entered(WorkScope? previous) : IDisposable
    {
        public void Dispose() => entered = previous;
    }
}
