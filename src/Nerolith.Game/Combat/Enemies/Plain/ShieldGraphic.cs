/*
 * Picks the skin by the health lost: Show always puts one on, a hit only when the phase changes.
 */
namespace Nerolith.Match3;

/// <summary>A shield bearer, whose shield shows each third of the damage.</summary>
public sealed class ShieldGraphic : EnemyGraphic
{
    /// <summary>The skins: whole, cracked and battered.</summary>
    public string[] skinPhase = [];

    public int phase { get; private set; }

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        Wear(PhaseAt(health));
    }

    public override void ExecuteDmg(int health)
    {
        base.ExecuteDmg(health);
        if (health > 0 && PhaseAt(health) != phase)
            Wear(PhaseAt(health));
    }

    /// <summary>
    /// The third is rounded down: with maxHp 10 it is 3, so a loss of 0 to 2 gives phase 0, 3 to 5
    /// phase 1, and 6 or more phase 2.
    /// </summary>
    private int PhaseAt(int health)
    {
        var (lost, third) = (healthVisual.maxHp - health, healthVisual.maxHp / 3);
        return lost < third ? 0
            : lost < 2 * third ? 1
            : 2;
    }

    private void Wear(int newPhase) => animation.SetSkin(skinPhase[phase = newPhase]);
}
