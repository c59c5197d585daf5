/*
 * Execute arms the booster; Select, run each frame by the base class, then waits for a press on a
 * pack, which Fill tops up and later passes to the board.
 */
namespace Nerolith.Sort;

/// <summary>Fills a picked pack up to four cups of its first cup's colour, and finishes it a second later.</summary>
public sealed class BoosterFinishPack : BoosterItemUII
{
    public bool isSelecting;

    public override void Execute() => isSelecting = true;

    protected override void OnEnable() => isSelecting = false;

    protected override void Drop() => isSelecting = false;

    protected override void Select()
    {
        if (isSelecting && PickedCell() is { pack: { } pack })
            Fill(pack);
    }

    private void Fill(CoffeePack pack)
    {
        // Cleared before the checks, so picking a finished, empty or full pack also ends the
        // selection.
        isSelecting = false;
        if (BoardInGame.Current is not { } board || pack.IsFinished || pack.isEmpty || pack.Count >= CoffeePack.MaxItem)
            return;
        var template = board.GetCoffeeTemplateById(pack.items[0].id);
        if (template is null)
            return;
        // Relies on AddItem raising Count: a pack of 1 takes 3 more cups.
        while (pack.Count < CoffeePack.MaxItem)
        {
            var cup = PoolManager.SpawnAt(template, pack.Node.Position + new Vector3(-5, 0, 0)).Get<CoffeeItem>();
            pack.AddItem(cup);
            pack.ValidateAllPosition(null);
        }
        var held = new PackRef(pack);
        Tween.After(1, () => board.FinishPack(held));
    }
}
