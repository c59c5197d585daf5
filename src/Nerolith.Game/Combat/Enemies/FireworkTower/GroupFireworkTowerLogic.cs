/*
 * Turns the death of a firework tower into a volley of ten rockets. Its cells hand over the
 * rocket, burst effect and sound in SetupData, which must run before the group breaks. Break
 * schedules the launches; each rocket then strikes through HitCell or HitEnemy and ends in Burst.
 */
namespace Nerolith.Match3;

/// <summary>A firework tower. When it breaks its rockets fly at the other enemies, or else at the board.</summary>
public sealed class GroupFireworkTowerLogic : EnemyGroup
{
    private const int MaxRocket = 10;
    private const float RocketInterval = 0.1f;
    private static readonly Vector3 Scatter = new(Tile.Size, Tile.Size / 2, 0);

    internal CombatElementFireworkTower settings = null!;

    protected override void Break()
    {
        // This empties the cells, but Centre still works below because Cells stays listed.
        base.Break();
        for (var rocket = 0; rocket < MaxRocket; rocket++)
        {
            var start = Centre + GameExtension.GetRandomByLimit(Scatter);
            // The delays run from 0 for the first rocket to 0.9 seconds for the tenth.
            WaveWork.After(rocket * RocketInterval, () => PlaySingleRocket(start)).Awaited();
        }
    }

    private static void HitEnemy(CombatSlot target) => target.ExecuteDamageSpecial(CombatDamageConfig.FireWork);

    private static void HitCell(GridSlot target)
    {
        Match3Logic.AddWaitPosition(target.position, ConfigAssetData.Match3TimerConfig.timeRemoveItem);
        if (target.item is { IsSpecialItem: true } special)
            ManagerSolveSpecial.instance.AddExecute(special);
        else
            Match3Logic.ForceNextState(target);
    }

    private void PlaySingleRocket(Vector3 start)
    {
        // Chosen at launch and not at the break, so a later rocket goes by what is left then;
        // without a target none is launched.
        if (FlightTarget.Choose() is not { } target)
            return;
        var rocket = InFlight.Launch(settings.rocketVisual, start);
        (rocket.actionExecute, rocket.actionExecuteCombat) = (HitCell, HitEnemy);
        AudioManager.PlayEffectWithBuffer(settings.clipLaunch);
        rocket.Replay(target, () => Burst(rocket));
    }

    private void Burst(FireRocketMove rocket)
    {
        PoolManager.SpawnFor(settings.vfxBurst, rocket.Node.Position, 1);
        InFlight.Land(rocket);
    }
}

/// <summary>A cell of a firework tower.</summary>
public sealed class CombatElementFireworkTower : EnemyCell<GroupFireworkTowerLogic>
{
    public FireRocketMove rocketVisual = null!;
    public Node vfxBurst = null!;
    public SoundClip? clipLaunch;

    public override void SetupData(CombatGroup group)
    {
        base.SetupData(group);
        // Runs for each cell in turn, so the last one linked supplies the settings.
        data?.settings = this;
    }
}
