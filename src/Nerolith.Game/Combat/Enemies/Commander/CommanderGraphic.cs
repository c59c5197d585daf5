/*
 * Draws what the commander's group decides and keeps no count of its own. The group reports each
 * move through LoadStack and each turn of the phase through ChangePhase, which comes first on such
 * a move. Show puts the visual back to open columns with no lamp lit.
 */
namespace Nerolith.Match3;

/// <summary>A commander on a rampart as wide as his columns, with the gate behind which he shelters.</summary>
public sealed class CommanderGraphic : EnemyGraphic
{
    /// <summary>The lamps that count the moves while the columns are open, and while they are shut.</summary>
    public MovePips stack = null!;
    public MovePips stackPhase2 = null!;

    public SpriteRenderer rampart = null!;
    public SpriteRenderer gate = null!;

    public SoundClip? clipClose;
    public SoundClip? clipOpen;

    private bool isLock;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        ShowLamps(shut: false);
        LoadStack(0);
    }

    /// <summary>
    /// Gets 0 to 3, as the group's fourth move wraps the count to 0 and turns the phase.
    /// </summary>
    public void LoadStack(int moves)
    {
        stack.Show(moves);
        stackPhase2.Show(moves);
    }

    public void ChangePhase(bool shut)
    {
        ShowLamps(shut);
        Act(shut ? "Close" : "Open", then: shut ? "Closed" : IdleClip);
        AudioManager.PlayEffectWithBuffer(shut ? clipClose : clipOpen);
    }

    public void BlockDamage()
    {
        if (isLock)
            animation.Set(HurtTrack, "Block", loop: false);
    }

    public override void Break()
    {
        stack.SetActive(false);
        stackPhase2.SetActive(false);
        base.Break();
    }

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(footprint);
        // Dividing by the mesh's scale cancels it in the widths below: 3 cells at scale 0.5 give 6
        // tiles.
        var width = footprint.X * Tile.Size / meshVisual.Node.LocalScale.X;
        rampart.Size = rampart.Size with { X = width };
        gate.Size = gate.Size with { X = width };
        stack.Node.LocalPosition = stackPhase2.Node.LocalPosition =
            healthVisual.Node.LocalPosition + new Vector3(0, 0.36f, 0);
    }

    private void ShowLamps(bool shut)
    {
        isLock = shut;
        stack.SetActive(!shut);
        stackPhase2.SetActive(shut);
    }
}
