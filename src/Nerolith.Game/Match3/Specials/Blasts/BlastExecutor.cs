namespace Nerolith.Match3;

/// <summary>
/// Carries a blast on after its special has left the board: hits the cells, reports completion once and gives itself
/// back to its pool. Launch it from its template.
/// </summary>
public abstract class BlastExecutor : Component
{
    /// <summary>How long the effects of a blast may take to die away.</summary>
    protected const float LingerSeconds = 2;

    private Action? executeWhenComplete;

    /// <summary>What it deals to an enemy; a board cell just takes a hit.</summary>
    protected int Damage { get; private set; }

    protected EnemyHits Enemies { get; } = new();

    protected override int UpdateOrder => StepOrder.Blasts;

    /// <summary>Starts a pooled copy on a board cell.</summary>
    public void Launch(int position, int damage, Action? onComplete = null)
    {
        var blast = Take(Match3Logic.worldPosition[position], damage, onComplete);
        blast.ExecuteWithPosition(position);
        blast.Node.SetActive(true);
    }

    /// <summary>Starts a pooled copy on a combat cell; only boxes and piercing lines can.</summary>
    public void LaunchOnCombat(int position, int damage, Action? onComplete = null)
    {
        var blast = Take(Match3Logic.worldPositionChallenge[position], damage, onComplete);
        blast.ExecuteWithPositionOnCombat(position);
        blast.Node.SetActive(true);
    }

    /// <summary>Does what happens at once, and resets all that the last use left. The node is on the cell already.</summary>
    protected abstract void ExecuteWithPosition(int position);

    protected virtual void ExecuteWithPositionOnCombat(int position) =>
        throw new NotSupportedException($"{this} cannot start on the combat board.");

    /// <summary>The completion, the first time that it is asked for.</summary>
    protected Action? TakeCompletion()
    {
        var completion = executeWhenComplete;
        executeWhenComplete = null;
        return completion;
    }

    private BlastExecutor Take(Vector3 place, int damage, Action? onComplete)
    {
        var blast = PoolManager.SpawnItem<BlastExecutor>(this);
        (blast.Node.Position, blast.Damage, blast.executeWhenComplete) = (place, damage, onComplete);
        blast.Enemies.Clear();
        return blast;
    }
}
