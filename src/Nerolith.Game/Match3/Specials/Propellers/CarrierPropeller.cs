using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A propeller that carries another special to its target, and sets it off there.</summary>
public abstract class CarrierPropeller : SpecialItem
{
    protected const int LaunchDamage = 4;

    public PropellerLauncher launcher = null!;
    public BlastExecutor logicExecute = null!;

    protected abstract void Graze(CombatSlot enemy);

    protected virtual void OnLanded() { }

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        launcher.Start(cell, 1);
        if (LaunchHit.Blow(cell) is { } grazed)
            Graze(grazed);
        launcher.Fly(
            cell,
            target => Drop(logicExecute.Launch, target.position, onComplete),
            enemy => Drop(logicExecute.LaunchOnCombat, enemy.position, onComplete),
            onComplete
        );
    }

    private void Drop(Action<int, int, Action?> launch, int position, Action? onComplete)
    {
        OnLanded();
        launch(position, CombinedDamage, onComplete);
    }
}

/// <summary>A propeller with a rocket, whose executor decides between a row and a column.</summary>
public sealed partial class PropellerRocket : CarrierPropeller
{
    public RocketEffect templateEffectLine = null!;

    public void SpawnEffectRocket(Vector3 place) =>
        PoolManager.SpawnFor(templateEffectLine, place, RocketFlightEffect.Seconds).PlayEffect();

    protected override void Graze(CombatSlot enemy) => enemy.ExecuteDamage(LaunchDamage);
}

/// <summary>A propeller with a TNT.</summary>
public sealed class PropellerTNT : CarrierPropeller
{
    private const int Radius = 2;

    public TNTEffect templateEffectLine = null!;

    public void SpawnEffectTNT(Vector3 place) => PoolManager.SpawnFor(templateEffectLine, place, 1).PlayEffect();

    /// <summary>The blast without a flight or an executor, complete at once.</summary>
    public static void ExecuteItems(GridSlot centre) => SquareBlast.StrikeBoard(centre, Radius, wait: 0.2f);

    public static void ExecuteSlotCombat(CombatSlot centre) =>
        SquareBlast.StrikeEnemies(centre, Radius, CombinedDamage);

    protected override void Graze(CombatSlot enemy) => enemy.ExecuteDamageSpecial(LaunchDamage);

    protected override void OnLanded() => Jolt();
}
