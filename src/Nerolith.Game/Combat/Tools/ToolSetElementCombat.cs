using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The combat designer's hand on the live combat board. While editing is on, a press hands the cell under the pointer
/// to every brush (or, while erasing, to the erasers), and after each press and release the cells and states of the
/// wave are read back from the board. Group records the brushes write directly.
/// </summary>
public sealed partial class ToolSetElementCombat : GameSingleton<ToolSetElementCombat>, IPressHandler, IDragHandler
{
    /// <summary>The health of new enemies while no designer is open.</summary>
    public static int Health = 20;

    protected override bool OutlivesScenes => false;

    public IMapDrawCombatChallenge[] mapDraws = [];

    /// <summary>The surface over the boards that takes the pointer, and lets it through while editing is off.</summary>
    public Graphic surface = null!;

    /// <summary>The entry of the palette that paints.</summary>
    public int indexItem;
    public Node? templateSelected;

    /// <summary>Given to new enemies and groups.</summary>
    public int health = Health;

    /// <summary>While set, presses erase instead of painting, and drags do nothing.</summary>
    public bool Removing;

    /// <summary>Copied into new groups by the brushes that shape them.</summary>
    public int headOrder;
    public bool closedOrder;

    /// <summary>The health of the groups that a new group will spawn, as the designer edits them.</summary>
    public List<int> otherHealth = [];

    /// <summary>The cell found by the last pointer step.</summary>
    public GridPosition positionSelect;

    public bool editing { get; private set; }

    public static int DesignerHealth => Current?.health ?? Health;

    public BoardChallengeData currentCombatData => Match3Logic.currentCombatData;

    public void SetEdit() => SetEditing(true);

    public void EndEdit() => SetEditing(false);

    public void SetSelectItem(Node? template)
    {
        templateSelected = template;
        foreach (var brush in mapDraws)
            brush.OnSelectTemplate(template);
    }

    public void Reload()
    {
        foreach (var brush in mapDraws)
            brush.Reload();
    }

    /// <summary>The cell under a point of the screen; it may lie off the board.</summary>
    public GridPosition GetIndexMouse(Vector2 point)
    {
        if (ChallengeCombatBoard.Current is not { } board)
            return positionSelect;
        var world = Camera.Main!.ScreenToWorld(point) - board.OriginPosition;
        return positionSelect = new(Whole(-world.Y / Tile.Size), Whole(world.X / Tile.Size));
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!CanEdit)
            return;
        if (Removing)
        {
            if (SlotUnderPointer() is { } slot)
                foreach (var brush in mapDraws)
                    brush.OnRemove(slot);
        }
        else if (Offer(static (brush, slot) => brush.OnDown(slot)) is { } slot && templateSelected is { } template)
            foreach (var brush in mapDraws)
                brush.CheckSlot(slot, template);
        ValidateData();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!CanEdit || Removing)
            return;
        Offer(static (brush, slot) => brush.OnUp(slot));
        ValidateData();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (CanEdit && !Removing)
            Offer(static (brush, slot) => brush.OnUpdate(slot));
    }

    protected override void InitSingleton() => SetEditing(false);

    protected override void OnFrame()
    {
        var slot = editing ? SlotUnderPointer() : null;
        var position = slot is null ? Vector3.Zero : Match3Logic.worldPositionChallenge[slot.position];
        foreach (var brush in mapDraws)
            brush.UpdatePosition(position, slot is not null);
    }

    private bool CanEdit => editing && Match3Logic.combatSlots.Length > 0;

    private CombatSlot? SlotUnderPointer() => Match3Logic.FindCombatSlot(GetIndexMouse(Input.Pointer));

    private CombatSlot? Offer(Action<IMapDrawCombatChallenge, CombatSlot?> step)
    {
        var slot = SlotUnderPointer();
        foreach (var brush in mapDraws)
            step(brush, slot);
        return slot;
    }

    private void SetEditing(bool on)
    {
        editing = on;
        surface.BlocksPointer = on;
    }

    // Each cell reaches half a tile around its centre.
    private static int Whole(float tiles) => (int)MathF.Round(tiles, MidpointRounding.AwayFromZero);
}
