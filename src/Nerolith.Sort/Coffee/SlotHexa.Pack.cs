namespace Nerolith.Sort;

/// <summary>The coffee pack that a cell of board 1 may carry.</summary>
public sealed partial class SlotHexa
{
    public CoffeePack? pack;

    public bool HasPack => pack is not null;

    public bool ContainItem(int id) => pack?.ContainItem(id) ?? false;

    public int CountOfId(int id) => pack?.CountOfId(id) ?? 0;

    /// <summary>Drops an emptied pack, which plays its leaving and goes back to its pool.</summary>
    public void RemovePack()
    {
        if (pack is null)
            return;
        pack.isBusy = false;
        pack.FinishPackEmpty();
        pack = null;
    }

    /// <summary>Sends the full pack off, counting its cups for the goals.</summary>
    public void FinishPack()
    {
        if (pack is null)
            return;
        var leaving = pack;
        pack = null;
        leaving.FinishPack();
    }

    partial void ClearPack()
    {
        if (pack is null)
            return;
        pack.Release();
        pack = null;
    }
}
