/*
 * Pays for the tool, moves it to the chosen cell and lands one delayed hit there. Both overloads
 * go through Strike and differ only in the hit they pass: Hit sets off a special or advances the
 * cell, while a combat cell takes damage.
 */
namespace Nerolith.Match3;

/// <summary>Strikes one cell.</summary>
public sealed class BoosterBakingTool() : Booster(BoosterType.BakingTool)
{
    public const float StrikeTime = 1;
    public const float Lifetime = 1.8f;

    private const float ShakeTime = 0.85f;

    public override void ExecuteBooster(GridSlot slot) => Strike(slot.Node.Position, () => Hit(slot));

    public override void ExecuteBooster(CombatSlot slot)
    {
        // Checked before Strike, which pays at once, so a combat cell that can't be damaged costs
        // no booster.
        if (slot.CanDealDmg)
            Strike(slot.Node.Position, () => slot.ExecuteDamageSpecial(Damage));
    }

    private static void Hit(GridSlot slot)
    {
        Match3Logic.AddWaitPosition(slot.position, 0.25f);
        if (slot.item is { IsSpecialItem: true })
            Match3Logic.ExecuteSpecial(slot);
        else
            Match3Logic.ForceNextState(slot);
    }

    private void Strike(Vector3 target, Action hit)
    {
        Spend();
        PoolManager.SpawnFor(Templates.bakingToolTemplate, new(target.X, 0, 0), Lifetime).TweenPosition(target, 0.15f);
        SequenseActionManager.After(ShakeTime, CameraController.CameraShake);
        SequenseActionManager.After(
            StrikeTime,
            () =>
            {
                // Cleared before the hit, so whatever the hit sets off already finds the flag
                // down.
                Match3Logic.useItem = false;
                AudioManager.PlayEffect(Sounds.bakingTool);
                hit();
            }
        );
    }
}
