namespace Nerolith.Match3;

/// <summary>A row of rune stones, each of which shows its own wear.</summary>
public sealed class MagicWallGraphic : EnemyGraphic
{
    /// <summary>Each copy is a <see cref="MagicWallSlotItem"/>.</summary>
    public RepeatedPart items = null!;

    protected override bool Flinches => false;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        var cells = group!.data.positions;
        items.Lay(cells.Select(OffsetOf));
        for (var i = 0; i < cells.Count; i++)
            items[i].Get<MagicWallSlotItem>().Show();
        base.Show(health, cell, footprint, group);
    }

    public override void ExecuteDmg(int health) => PlayHit();

    /// <param name="index">The cell's place in the wall's record.</param>
    public void ShowStack(int index, int hitsLeft) => items[index].Get<MagicWallSlotItem>().UpdateStack(hitsLeft);

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(footprint);
        foreach (var emitter in debris.Children)
            emitter.Get<ParticleEmitter>().Area = (footprint - Vector2.One) * Tile.Size;
    }
}
