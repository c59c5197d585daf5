namespace Nerolith.Match3;

/// <summary>Turns cleared pieces into projectiles, and flies them.</summary>
public sealed class CombatSolve : GameSingleton<CombatSolve>
{
    protected override bool OutlivesScenes => false;

    private const int PoolSize = 50;

    /// <summary>A template for each item that fires.</summary>
    public CombatItemSolve[] configItems = [];

    /// <summary>A factor on the speed, by seconds of flight. It must stay above 0.</summary>
    public Curve curveSpeed = Curve.Constant(1);

    /// <summary>Seconds between the projectiles of one volley.</summary>
    public float timeStep = 0.05f;

    private readonly List<CombatItemSolve> items = new(1024);

    public static bool HasItemPlaying => Current is { items.Count: > 0 };

    /// <summary>Fires a volley up the column of a match-3 cell; nothing for an item without a template.</summary>
    public void AddItemExecute(int id, int count, int position)
    {
        if (GetConfig(id) is not { } template)
            return;
        if (count == 1)
            Launch(template, position);
        else
            LaunchVolley(template, count, position);
    }

    public CombatItemSolve? GetConfig(int id)
    {
        foreach (var template in configItems)
            if (template.id == id)
                return template;
        return null;
    }

    internal void DropAll()
    {
        items.ForEach(item => PoolManager.Recycle(item));
        items.Clear();
    }

    protected override void InitSingleton()
    {
        foreach (var template in configItems)
            PoolManager.CreatePool(template, PoolSize);
    }

    protected override void OnFrame()
    {
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].UpdateMove(Time.Delta, curveSpeed);
        items.RemoveAll(static item => item.isFinish);
    }

    private void LaunchVolley(CombatItemSolve template, int count, int position)
    {
        for (var shot = 0; shot < count; shot++)
            WaveWork.After(shot * timeStep, () => Launch(template, position)).Awaited();
    }

    private void Launch(CombatItemSolve template, int position)
    {
        var item = PoolManager.SpawnAt(template, Match3Logic.worldPosition[position]);
        item.StartMove(GridIndex.GetColumn(position));
        items.Add(item);
    }
}
