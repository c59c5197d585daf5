namespace Nerolith.Match3;

/// <summary>An enemy that walks down a row at each move, and strikes the player's board once from the bottom row.</summary>
public class MarcherGraphic : EnemyGraphic
{
    public const string StepClip = "Step";
    public const string StrikeClip = "Strike";

    /// <summary>The badge with the moves until it strikes, if nothing stands in its way.</summary>
    public Node badge = null!;
    public WorldText countdown = null!;

    public Curve curveMove = Ease.InOutSine;

    /// <summary>Seconds for a step.</summary>
    public float duration = 0.2f;

    /// <summary>Whether it reacts to the next hit. It never does during a step.</summary>
    public bool flinches = true;

    public SoundClip? clipStep;
    public SoundClip? clipStrike;

    /// <summary>Shown on each cell that it strikes.</summary>
    public Node? vfxStrike;

    private Tween? step;

    protected override bool Flinches => flinches && step is not { IsAlive: true };

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        badge.SetActive(true);
        CountFrom(cell / Match3Logic.ColumnsCombat);
    }

    public void MoveStart(Vector3 target, int row)
    {
        step?.Kill();
        step = Node.TweenPosition(target, duration).Eased(curveMove);
        CountFrom(row);
        Act(StepClip);
        AudioManager.PlayEffectWithBuffer(clipStep);
    }

    public void Strike(IEnumerable<GridSlot> cells)
    {
        badge.SetActive(false);
        Act(StrikeClip);
        AudioManager.PlayEffectWithBuffer(clipStrike);
        if (vfxStrike is null)
            return;
        foreach (var cell in cells)
            ElementEffects.Show(vfxStrike, cell.Node.Position);
    }

    public override void Break()
    {
        badge.SetActive(false);
        base.Break();
    }

    private void CountFrom(int row) => countdown.Text = TextExtension.GetDefaultString(Match3Logic.RowsCombat - row);
}
