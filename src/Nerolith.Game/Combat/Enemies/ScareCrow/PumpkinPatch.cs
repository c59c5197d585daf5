using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A square that grows from a fallen scarecrow, and plants a small pumpkin wherever it finds room.</summary>
internal sealed class PumpkinPatch(int pumpkinId, int pumpkinHealth)
{
    private const float Seconds = 3;

    /// <summary>Half of the square's final side, in world units.</summary>
    private const float FullReach = 20;

    // A pumpkin that is broken while the square still grows does not come back.
    private readonly HashSet<int> planted = [];

    public void SpreadFrom(Vector3 centre) =>
        Tween.Value(0, FullReach, Seconds, reach => PlantWithin(centre, reach)).OnComplete(CheckFinish).AsEnemy();

    private void PlantWithin(Vector3 centre, float reach)
    {
        foreach (var slot in combatSlots)
        {
            var distance = Vector3.Abs(worldPositionChallenge[slot.position] - centre);
            if (Math.Max(distance.X, distance.Y) <= reach && !planted.Contains(slot.position))
                TryPlant(GridIndex.GetPosition(slot.position, ColumnsCombat));
        }
    }

    private void TryPlant(GridPosition top)
    {
        var below = top + GridPosition.Down;
        if (GetCombatSlot(top).HasState || FindCombatSlot(below) is not { HasState: false })
            return;
        planted.UnionWith([CombatIndexOf(top), CombatIndexOf(below)]);
        var record = new CombatGroupData
        {
            id = pumpkinId,
            positions = [top, below],
            health = pumpkinHealth,
        };
        ((GroupPumpkinSmallLogic)CreateCombatGroup(record)).graphic?.Sprout();
    }
}
