namespace Nerolith.Sort;

/// <summary>Fills empty plates with four cakes: two of the first kind, then two of the second.</summary>
public sealed class CakeLoader : Component
{
    private const int EachKind = 2;

    public List<CakeItem> templates = [];
    public List<PlateSlot> plates = [];

    /// <summary>Fills the plate when it is empty; one that holds a cake is left alone.</summary>
    public void Fill(PlateSlot peekedSlot)
    {
        if (!peekedSlot.IsEmpty)
            return;
        for (var i = 0; i < 2 * EachKind; i++)
        {
            var anchor = peekedSlot.GetParentByIndex(i);
            peekedSlot.AddCake(PoolManager.SpawnAt(templates[i / EachKind], anchor.Position));
        }
        peekedSlot.ReUpdateVisual();
    }

    protected override void OnCreate()
    {
        foreach (var plate in plates)
            Fill(plate);
    }
}
