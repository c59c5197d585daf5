using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// The coffee rules of board 1: packs climb their column toward row 0, cups of one id in touching packs gather into
/// one pack, and a pack of four cups of one id leaves and counts for the goals.
/// </summary>
public sealed partial class BoardInGame
{
    /// <summary>Seconds between two departures.</summary>
    public const float timeConfigFinishPack = 0.1f;

    public ElementConfig[] coffeeElementConfigs = [];
    public CoffeePack? packTemplate;

    /// <summary>Full packs that wait to leave, one every <see cref="timeConfigFinishPack"/>.</summary>
    public Queue<PackRef> packToFinish = [];
    public float timer;
    public List<CoffeeConditionItem> itemsCondition = [];

    // Every pack out of the pool for this board, so that those still leaving when the level ends go back too.
    private readonly List<CoffeePack> packsOut = [];

    public Node? GetCoffeeTemplateById(int id) => Array.Find(coffeeElementConfigs, config => config.id == id)?.template;

    /// <summary>Places the level's packs and shows its goals.</summary>
    partial void LoadCoffee(HexaInGameData level)
    {
        packToFinish.Clear();
        timer = 0;
        foreach (var packData in level.coffeePacksData)
            if (packData.position >= 0 && packData.position < rowBoard * columnBoard)
                slots[packData.position].pack = BuildPack(
                    packData.idByPosition,
                    slots[packData.position].Node.Position
                );
        foreach (var widget in itemsCondition)
            widget.DisableCondition();
        foreach (var goal in level.coffeeCondition)
        foreach (var widget in itemsCondition)
            if (widget.id == goal.id)
                widget.SetCondition(goal.count);
    }

    /// <summary>A pack from the pool at a world point, with a cup of each id on its seat; a negative id leaves a gap.</summary>
    public CoffeePack BuildPack(IReadOnlyList<int> idByPosition, Vector3 at)
    {
        var pack = PoolManager.SpawnAt(packTemplate!, at);
        if (packsOut.Count == 0)
            Cleared += RecallPacks;
        if (!packsOut.Contains(pack))
            packsOut.Add(pack);
        pack.Node.Rotation = Quaternion.Identity;
        pack.ClearAll();
        for (var i = 0; i < idByPosition.Count && i < CoffeePack.MaxItem; i++)
            if (idByPosition[i] >= 0 && GetCoffeeTemplateById(idByPosition[i]) is { } template)
            {
                var cup = PoolManager.SpawnAt(template, at).Get<CoffeeItem>();
                cup.Node.LocalScale = Vector3.One;
                pack.SetItem(i, cup);
            }
        return pack;
    }

    /// <summary>One coffee cup finished: the first goal of its id counts it, and the last goal met wins the level.</summary>
    public void AddCondition(int id)
    {
        if (isFinished)
            return;
        itemsCondition.Find(widget => widget.id == id)?.AddCondition();
        if (!itemsCondition.TrueForAll(widget => widget.isFinish))
            return;
        isFinished = true;
        Tween.After(0.5f, () => finishMapVisual?.SetActive(true));
        Tween.After(1.5f, () => PopupManager.Open(WinCoffee.Name, LayerPopup.Sub1, Work));
    }

    protected override void OnLateFrame() => UpdateCoffee();

    /// <summary>The late step of a coffee level: packs climb, then one full pack leaves per interval.</summary>
    public void UpdateCoffee()
    {
        if (isFinished)
            return;
        for (var i = 0; i < slots.Count; i++)
            Slide(slots[i]);
        if (packToFinish.Count == 0)
            return;
        timer += Time.Delta;
        if (timer < timeConfigFinishPack)
            return;
        timer = 0;
        FinishPack(packToFinish.Dequeue());
    }

    /// <summary>Sends a remembered pack off once, from wherever it stands now; one that has left since is let be.</summary>
    public void FinishPack(PackRef held)
    {
        if (!held.IsCurrent)
            return;
        if (slots.Find(cell => cell.pack == held.Pack) is { } cell)
            cell.pack = null;
        held.Pack.FinishPack();
    }

    private void RecallPacks()
    {
        foreach (var pack in packsOut)
            if (pack.Node.IsActive && pack.isLeaving)
                pack.Release();
    }

    /// <summary>The cell forgets its pack without finishing it.</summary>
    public void RemovePack(SlotHexa cell) => cell.pack = null;

    private void Slide(SlotHexa cell)
    {
        if (cell.pack is not { isBusy: false, isMoving: false, isLeaving: false } pack || pack.IsFinished)
            return;
        var up = cell.position - columnBoard;
        while (up >= 0 && slots[up].removed)
            up -= columnBoard;
        if (up < 0 || slots[up].pack is not null || slots[up].isRemovingPack)
            return;
        var found = slots[up];
        (found.pack, cell.pack) = (pack, null);
        pack.Move(node => node.TweenPosition(found.Node.Position, 0.25f), () => GatherAround(pack));
    }

    /// <summary>Lets the cups of a pack gather with the packs that touch the cell it stands on now, if it stands on one.</summary>
    public void GatherAround(CoffeePack pack)
    {
        if (slots.Find(cell => cell.pack == pack) is { } cell)
            GatherAt(cell.position);
    }

    /// <summary>Lets the cups of the pack on a cell gather with the packs that touch it.</summary>
    public void GatherAt(int position)
    {
        if (isFinished)
            return;
        var paths = GetConnectedSlots(position, false);
        if (paths.Count > 0)
            ProcessPaths(position, paths);
    }
}
