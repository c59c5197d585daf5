namespace Nerolith.Match3;

/// <summary>A run whose beams turn the picked items into specials, which all go off after its burst.</summary>
public abstract class LightBallConversion : LightBallRun
{
    /// <summary>Each item becomes one of these, at random.</summary>
    public GridItem[] templates = [];

    private readonly List<HeldItem> listSpecial = [];

    /// <summary>Fires the specials, in the order of their making; their cells are held. Some may have gone since.</summary>
    protected abstract void ExecuteAll(HeldItem[] specials, Action? onComplete);

    protected override void Reach(HeldItem pick) => effect.AddTarget(Node.Position, pick.Cell, () => Convert(pick));

    protected override void Burst(Action? onComplete)
    {
        LastChange();
        ExecuteAll([.. listSpecial], onComplete);
    }

    /// <summary>The light ball's own cell becomes a special too.</summary>
    protected virtual void LastChange() => Change(Home);

    protected override void OnDisable()
    {
        base.OnDisable();
        listSpecial.Clear();
    }

    private void Convert(HeldItem pick)
    {
        if (pick.Item is not { } item)
        {
            pick.Release();
            return;
        }
        item.ForceReplaceItem();
        Mark(Change(pick.Cell));
        effect.ReplaceTarget(pick.Cell);
    }

    private GridItem Change(GridSlot cell)
    {
        var special = Match3Logic.ChangeItem(cell, templates[Rng.Level.Range(0, 1000) % templates.Length]);
        listSpecial.Add(HeldItem.Hold(cell));
        return special;
    }
}
