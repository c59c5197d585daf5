/*
 * Waits out a fuse once the burst has converted the ball's own cell, then takes the charges off
 * the board and strikes the union of their boxes. The inherited run supplies the charges, already
 * held in their cells. The board is released when the sequence completes.
 */
namespace Nerolith.Match3;

/// <summary>Turns a colour into TNT, all of which goes off as one blast: no cell and no enemy is hit twice.</summary>
public sealed class LightBallTNTLogic : LightBallConversion
{
    private const float FuseSeconds = 0.5f;
    private const float HoldSeconds = 0.2f;

    public SoundClip clipStart = null!;

    /// <summary>The full width and height of each charge's box, in world units.</summary>
    public Vector2 sizeRadius;

    protected override void ExecuteAll(HeldItem[] specials, Action? onComplete)
    {
        // Copied because this object returns to its pool before the fuse ends, and a new run would
        // overwrite Home.
        var home = Home;
        SequenseActionManager.AddSequence(
            SequenseActionManager
                .Spawn()
                .Join(FuseSeconds, () => Blast(specials, home, onComplete))
                .OnComplete(ReleaseBoard)
        );
        // Specials already queued fire now, while the fuse still burns.
        ManagerSolveSpecial.instance.ExecuteAll();
    }

    private static void Explode(HeldItem charge)
    {
        if (charge.Item is not TNTItemForLightBall tnt)
            return;
        charge.Release();
        charge.Cell.RemoveItem();
        tnt.SpawnEffect();
        tnt.Hide();
    }

    private void Blast(HeldItem[] charges, GridSlot home, Action? onComplete)
    {
        AudioManager.PlayEffectWithBuffer(clipStart);
        CameraController.CameraShake();
        Array.ForEach(charges, Explode);
        // A charge that has lost its item still lends its cell as a centre, so its box is blasted
        // too.
        var centres = Array.ConvertAll(charges, charge => charge.Cell.Node.Position);
        BlastHits.StrikeAndSetOff(
            [.. centres.SelectMany(centre => BlastHits.Box(centre, sizeRadius)).Distinct()],
            home,
            HoldSeconds
        );
        onComplete?.Invoke();
        var hits = new EnemyHits();
        foreach (var enemy in Match3Logic.InCombat ? Match3Logic.combatSlots : [])
            if (Array.Exists(centres, centre => BlastHits.IsInBox(enemy.Node.Position, centre, sizeRadius)))
                hits.DamageOnce(enemy, SpecialItem.CombinedDamage);
    }
}
