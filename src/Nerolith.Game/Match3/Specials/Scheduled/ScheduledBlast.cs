using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A blast that works out beforehand when each cell is hit. It is enabled only while it runs.</summary>
public abstract class ScheduledBlast : Component
{
    protected const float CombatStep = 0.025f;

    public Action? executeWhenComplete;

    private readonly Queue<(float Time, int Cell)> cells = [];
    private readonly Queue<(float Time, ItemRef Special)> specials = [];
    private readonly List<(float Time, CombatSlot Slot, int? Lane)> enemies = [];
    private RocketFlightEffect? visual;
    private float timer;

    protected GridSlot ParentSlot { get; private set; } = null!;

    protected override int UpdateOrder => StepOrder.Blasts;

    /// <summary>An idle logic on a node of its own, which outlives scenes.</summary>
    public static T Create<T>()
        where T : ScheduledBlast, new() =>
        Scene.Add(new Node(typeof(T).Name) { SurvivesSceneLoads = true }.Add(new T { Enabled = false }));

    /// <summary>Names the effect whose upward rockets break on the enemies that stop this blast.</summary>
    public void SetVisual(RocketFlightEffect effect) => visual = effect;

    public void ExecuteWithPosition(int pos)
    {
        Begin(Match3Logic.GetSlotByIndex(pos));
        Plan(pos);
    }

    /// <summary>Starts with an empty timetable, whose hits will come from a cell.</summary>
    protected void Begin(GridSlot source)
    {
        cells.Clear();
        specials.Clear();
        enemies.Clear();
        (timer, ParentSlot) = (0, source);
        Enabled = true;
    }

    /// <summary>Does what happens at once, and schedules the rest in order of time.</summary>
    protected abstract void Plan(int pos);

    protected abstract void Strike(CombatSlot slot);

    /// <summary>Lets go of what it has held, just before the refill.</summary>
    protected virtual void Release() { }

    protected void Schedule(int cell, float time)
    {
        if (Match3Logic.GetSlotByIndex(cell).item is { IsSpecialItem: true } special)
            specials.Enqueue((time, new(special)));
        else
            cells.Enqueue((time, cell));
    }

    /// <summary>An enemy that stops projectiles ends its lane, which is the index of a rocket of the visual.</summary>
    protected void ScheduleEnemy(GridPosition place, float time, int? lane = null)
    {
        if (Match3Logic.InCombat && EnemyHits.At(place) is { } slot)
            enemies.Add((time, slot, lane));
    }

    protected void ScheduleCombatColumn(int column, float time, int lane = 0)
    {
        for (var up = 0; up < Match3Logic.RowsCombat; up++)
            ScheduleEnemy(new(-1 - up, column), time + up * CombatStep, lane);
    }

    private WorkWatch Watch => field ??= new(Stop);

    protected override void OnEnable() => Watch.Arm();

    protected override void OnDisable() => Watch.Disarm();

    protected override void OnFixedStep()
    {
        while (cells.TryPeek(out var next) && next.Time <= timer)
            BlastHits.Hit(cells.Dequeue().Cell, ParentSlot);
        StrikeDueEnemies();
        if (specials.TryPeek(out var due) && due.Time <= timer && specials.Dequeue().Special.Item is { } special)
            ManagerSolveSpecial.instance.AddExecute(special);
        if (cells.Count + specials.Count + enemies.Count == 0)
            Complete();
        timer += Time.FixedStep;
    }

    private void StrikeDueEnemies()
    {
        while (enemies.FindIndex(entry => entry.Time <= timer) is >= 0 and var index)
        {
            var (_, slot, lane) = enemies[index];
            enemies.RemoveAt(index);
            if (lane is { } stopped && slot.GetState is { SingleBreakDamage: true })
                EndLane(stopped);
            Strike(slot);
        }
    }

    private void EndLane(int lane)
    {
        visual?.heads[lane].Break();
        enemies.RemoveAll(entry => entry.Lane == lane);
    }

    private void Complete()
    {
        Release();
        Match3Logic.Fill();
        Stop();
        FillGamePlayAlgorithms.CalculateData();
        (var completion, executeWhenComplete) = (executeWhenComplete, null);
        completion?.Invoke();
    }

    private void Stop() => Enabled = false;
}
