namespace Nerolith;

/// <summary>An effect that keeps its board from settling, or from being won, for its whole run.</summary>
public interface IExecuting
{
    void StartExecuting();

    void FinishExecuting();
}
