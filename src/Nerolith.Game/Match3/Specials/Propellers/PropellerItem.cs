/*
 * Fires a lone propeller and a pair of them. Both count their flights with the launcher first,
 * then let the gust hit the board, and hand each flight to FlyAndStrike, which picks a target and
 * strikes it.
 */
namespace Nerolith.Match3;

/// <summary>Hits its neighbours, and flies to the cell that matters most.</summary>
public sealed class PropellerItem : BasicSpecialItem
{
    public PropellerLauncher launcher = null!;

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        var wait = ConfigAssetData.Match3TimerConfig.timeRemoveItem;
        launcher.Start(cell, 1);
        LaunchHit.Blow(cell, wait)?.ExecuteDamageSpecial(SingleDamage);
        launcher.FlyAndStrike(cell, wait, onComplete);
    }
}

/// <summary>Two propellers: three take off, one after another.</summary>
public sealed class PropellerPropeller : SpecialItem
{
    private const int Count = 3;
    private const float Spacing = 0.05f;

    public PropellerLauncher launcher = null!;

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        launcher.Start(cell, Count);
        LaunchHit.Blow(cell)?.ExecuteDamageSpecial(SingleDamage);
        for (var turn = 0; turn < Count; turn++)
        {
            // The completion rides on the last launch alone, so it runs once; launches come at 0,
            // 0.05 and 0.1 seconds.
            var completion = turn == Count - 1 ? onComplete : null;
            SequenseActionManager.After(turn * Spacing, () => launcher.FlyAndStrike(cell, wait: 0, completion));
        }
    }
}
