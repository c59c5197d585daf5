namespace Nerolith.Match3;

/// <summary>How a blast hits the combat board. An instance remembers the groups that one blast has hit.</summary>
public sealed class EnemyHits
{
    private readonly List<CombatGroup> groups = [];

    /// <summary>A cell that cannot be hurt shows it, and is told of the damage all the same.</summary>
    public static void Strike(CombatSlot slot, int damage)
    {
        if (!slot.CanDealDmg)
            slot.BlockDamage();
        slot.ExecuteDamageSpecial(damage);
    }

    /// <summary>The combat cell at a board position, whose row -1 is the bottom combat row; null where the wave has none.</summary>
    public static CombatSlot? At(GridPosition boardPosition)
    {
        var cell = boardPosition + GridPosition.Down * Match3Logic.RowsCombat;
        return cell.IsInside(Match3Logic.RowsCombat, Match3Logic.ColumnsCombat) && Match3Logic.combatSlots.Length > 0
            ? Match3Logic.GetCombatSlot(cell)
            : null;
    }

    /// <summary>The board position of a combat cell: the inverse of <see cref="At"/>.</summary>
    public static GridPosition PlaceOf(int combatCell) =>
        GridIndex.GetPosition(combatCell, Match3Logic.ColumnsCombat) + GridPosition.Up * Match3Logic.RowsCombat;

    /// <summary>The live wave's share of a square about a board cell, in a scratch list.</summary>
    public static List<CombatSlot> Square(int cell, int radius) => Square(GridIndex.GetPosition(cell), radius);

    public static List<CombatSlot> Square(GridPosition centre, int radius)
    {
        var slots = PoolingData.List<CombatSlot>();
        for (var row = -radius; row <= radius && Match3Logic.InCombat; row++)
        for (var column = -radius; column <= radius; column++)
            if (At(centre + new GridPosition(row, column)) is { } slot)
                slots.Add(slot);
        return slots;
    }

    /// <summary>Begins a new blast.</summary>
    public void Clear() => groups.Clear();

    /// <summary>False for a cell of a standing group that this blast has hit; otherwise notes the cell's group.</summary>
    public bool IsFirstHit(CombatSlot slot)
    {
        if (Match3Logic.InGroup(slot.position, groups))
            return false;
        if (Match3Logic.InGroup(slot.position, out var group))
            groups.Add(group);
        return true;
    }

    public void StrikeOnce(CombatSlot slot, int damage)
    {
        if (IsFirstHit(slot))
            Strike(slot, damage);
    }

    /// <summary>As <see cref="StrikeOnce"/>, without the reaction of a cell that cannot be hurt.</summary>
    public void DamageOnce(CombatSlot slot, int damage)
    {
        if (IsFirstHit(slot))
            slot.ExecuteDamageSpecial(damage);
    }

    /// <summary>A whole blast on the cells in a box of the world; nothing outside combat levels.</summary>
    public void StrikeBox(Vector3 centre, Vector2 size, int damage)
    {
        Clear();
        if (!Match3Logic.ChallengeCombatMode)
            return;
        foreach (var slot in Match3Logic.combatSlots)
            if (BlastHits.IsInBox(Match3Logic.worldPositionChallenge[slot.position], centre, size))
                StrikeOnce(slot, damage);
    }
}
