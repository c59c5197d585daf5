namespace Nerolith.Match3;

/// <summary>A combat state that is, or is part of, a visible enemy. Projectiles stop at it.</summary>
public abstract class EnemyState : CombatState
{
    private const float EffectSeconds = 2;

    public EnemyGraphic templateVisual = null!;

    /// <summary>Shown on the cell at each hit, whether or not that counts.</summary>
    public Node? vfxHit;

    public override bool SingleBreakDamage => true;

    public override void ExecuteDamageSpecial(int dmg) => ExecuteDamage(dmg);

    protected void SpawnHit()
    {
        if (vfxHit is not null)
            PoolManager.SpawnFor(vfxHit, Match3Logic.worldPositionChallenge[position], EffectSeconds);
    }
}
