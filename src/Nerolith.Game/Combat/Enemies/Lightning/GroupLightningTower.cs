using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>
/// A lightning tower. It cannot be hurt until as many charges as its record's health have been destroyed. Then five
/// hits break it, and it strikes three other enemies.
/// </summary>
public sealed class GroupLightningTower : EnemyGroup<LightningTowerGraphic>
{
    private const int HitsWhenCharged = 5;
    private const int Strikes = 3;
    private const float StrikeInterval = 0.75f;

    public bool IsCharged { get; private set; }

    public override bool CanDealDmg => IsCharged && base.CanDealDmg;

    /// <summary>Gives a charge to the oldest tower that needs one.</summary>
    public static void ChargeNext(Vector3 from) =>
        combatGroups.OfType<GroupLightningTower>().FirstOrDefault(tower => !tower.IsCharged)?.Charge(from);

    public override string? FindFault(BoardChallengeData wave)
    {
        var needed = wave
            .groupsData.Where(group => group.id == EnemyId.LightningTower)
            .Sum(tower => (long)tower.health);
        var charges = wave.SingleStates().Count(state => state.id == EnemyId.Electric);
        return charges < needed
            ? $"cannot be charged: the towers need {needed} charges, and there are {charges}"
            : null;
    }

    public override void ExecuteDamage(int dmg)
    {
        if (!CanDealDmg || GroupFinished)
            return;
        health--;
        graphic?.ExecuteDmg(health);
        if (GroupFinished)
            Discharge();
    }

    private static T? Draw<T>(List<T> candidates)
        where T : class => candidates.Count == 0 ? null : candidates[Rng.Level.Range(0, 1000) % candidates.Count];

    private void Charge(Vector3 from)
    {
        health--;
        graphic?.ShowCharge(health, from);
        if (health > 0)
            return;
        (IsCharged, health) = (true, HitsWhenCharged);
        graphic?.NextPhase(health);
    }

    // Its cells are free at once, but it stands until the strikes are over.
    private void Discharge()
    {
        Withdraw();
        graphic?.Overload();
        for (var strike = 1; strike <= Strikes; strike++)
            WaveWork.After(strike * StrikeInterval, Strike);
        WaveWork.After((Strikes + 1) * StrikeInterval, Finish).Awaited();
    }

    private void Strike()
    {
        if (
            Draw(combatGroups.FindAll(group => group is not (GroupLightningTower or { GroupFinished: true }))) is
            { } group
        )
        {
            graphic?.PushLightning(group.transform?.Position ?? CombatPositionOf(group.data.positions[0]));
            group.ForceExecuteDamage(CombatDamageConfig.LightningTower);
        }
        else if (Draw([.. LiveCombatSlots.Where(slot => slot.GetState is { GetGroup: null })]) is { } single)
        {
            graphic?.PushLightning(single.Node.Position);
            single.ExecuteDamageSpecial(CombatDamageConfig.LightningTower);
        }
    }

    private void Finish()
    {
        BreakVisual();
        CheckFinish();
    }
}

/// <summary>A cell of a lightning tower.</summary>
public sealed class CombatElementLightningTower : EnemyCell<GroupLightningTower>;
