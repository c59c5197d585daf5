namespace Nerolith.Match3;

/// <summary>A square of cells blown up on the spot, without an executor.</summary>
public static class SquareBlast
{
    /// <summary>It reaches into the combat board, and hits each group there once.</summary>
    public static void Strike(GridSlot centre, int radius, float wait, int damage)
    {
        StrikeBoard(centre, radius, wait);
        var enemies = new EnemyHits();
        foreach (var slot in EnemyHits.Square(centre.position, radius))
            enemies.DamageOnce(slot, damage);
    }

    /// <summary>The same about a combat cell, for the combat board alone.</summary>
    public static void StrikeEnemies(CombatSlot centre, int radius, int damage)
    {
        var enemies = new EnemyHits();
        foreach (var slot in EnemyHits.Square(EnemyHits.PlaceOf(centre.position), radius))
            enemies.DamageOnce(slot, damage);
    }

    public static void StrikeBoard(GridSlot centre, int radius, float wait) =>
        BlastHits.StrikeAndSetOff(BlastHits.Square(centre.position, radius), centre, wait);
}
