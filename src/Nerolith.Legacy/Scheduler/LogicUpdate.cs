namespace Nerolith.Legacy;

/// <summary>
/// Steps the board's timed actions: one queue each frame, one each fixed step. An action is started inside
/// <see cref="AddAction"/>; its finish is tested before each update, and it completes at the first step that finds it
/// finished. An action added to a queue while that queue is stepped joins the same pass. An action belongs to the work
/// under way when it was added, and is dropped, neither updated nor completed, once that work has ended.
/// </summary>
public sealed class LogicUpdate : GameSingleton<LogicUpdate>
{
    private const int Room = 1024;

    private readonly Queue<LogicUpdateAction> logicUpdate = new(Room);
    private readonly Queue<LogicUpdateAction> logicFixedUpdate = new(Room);

    /// <summary>Queues the action by its type and starts it; an action of no known type is neither.</summary>
    public static void AddAction(LogicUpdateAction action)
    {
        var queues = instance;
        switch (action.UpdateType)
        {
            case LogicUpdateType.Update:
                queues.logicUpdate.Enqueue(action);
                break;
            case LogicUpdateType.FixedUpdate:
                queues.logicFixedUpdate.Enqueue(action);
                break;
            default:
                return;
        }
        action.Scope = WorkScope.Current;
        action.OnStart();
    }

    /// <summary>Drops every per-frame action without completing it; the fixed-step ones run on.</summary>
    public static void Clear() => instance.ClearAll();

    public void ClearAll() => logicUpdate.Clear();

    /// <summary>The actions waiting in a queue, for inspection.</summary>
    internal int CountOf(LogicUpdateType type) =>
        type == LogicUpdateType.Update ? logicUpdate.Count : logicFixedUpdate.Count;

    protected override void OnFrame() => Step(logicUpdate, Time.Delta);

    protected override void OnFixedStep() => Step(logicFixedUpdate, Time.FixedStep);

    private static void Step(Queue<LogicUpdateAction> queue, float deltaTime)
    {
        if (queue.Count == 0)
            return;
        var kept = PoolingData.Queue<LogicUpdateAction>();
        while (queue.TryDequeue(out var action))
        {
            if (action.Scope.HasEnded)
                continue;
            using var entered = action.Scope.Enter();
            if (action.Finished)
                action.OnComplete();
            else
            {
                action.OnUpdate(deltaTime);
                kept.Enqueue(action);
            }
        }
        while (kept.TryDequeue(out var action))
            queue.Enqueue(action);
    }
}
