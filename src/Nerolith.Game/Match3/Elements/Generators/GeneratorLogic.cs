namespace Nerolith.Match3;

/// <summary>The budget that a level's generators of one kind share: as many pieces as their goal asks for.</summary>
public abstract class GeneratorLogic<TSelf> : GameSingleton<TSelf>
    where TSelf : GeneratorLogic<TSelf>, new()
{
    private const float SecondsToFinish = 0.15f;

    private readonly List<Generator> generators = [];

    /// <summary>Pieces still to release. A level without the goal keeps what the last one left.</summary>
    public int spawnCount { get; protected set; }

    public bool CanSpawn => spawnCount > 0;

    protected override bool OutlivesScenes => false;

    /// <summary>Takes one piece from the budget; a moment after the last, every generator finishes.</summary>
    public void Spend()
    {
        if (--spawnCount == 0)
            SequenseActionManager.After(SecondsToFinish, FinishAll);
    }

    /// <summary>Forgets the generators of the last board, which the pool has handed on.</summary>
    public virtual void Clear() => generators.Clear();

    protected void Register(Generator generator, int goalId)
    {
        generators.Add(generator);
        if (goalId > 0 && Array.Find(Match3Logic.currentData.condition, goal => goal.Id == goalId) is { } found)
            spawnCount = found.Value;
    }

    private void FinishAll()
    {
        foreach (var generator in generators)
            generator.Finish();
    }
}

/// <summary>The cauldrons' budget of pumpkins.</summary>
public sealed class CauldronLogic : GeneratorLogic<CauldronLogic>
{
    public void SetupCauldron(ElementCauldron cauldron) => Register(cauldron, cauldron.IdCondition);
}

/// <summary>The jars' budget of bees.</summary>
public sealed class JarLogic : GeneratorLogic<JarLogic>
{
    public void SetupJar(ElementJar jar) => Register(jar, jar.IdCondition);
}
