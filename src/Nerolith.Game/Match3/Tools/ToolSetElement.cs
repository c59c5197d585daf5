using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The level editor's hand on the live board. While editing is on, a press hands the cell under the pointer to every
/// brush, and after each press and release the cells, items and layers of the current record are read back from the
/// board. Elements, spawners and goals the brushes and the panel write into the record directly.
/// </summary>
public sealed partial class ToolSetElement : GameSingleton<ToolSetElement>, IPressHandler, IDragHandler
{
    protected override bool OutlivesScenes => false;

    /// <summary>Every pointer step goes to all of them, in this order.</summary>
    public IMapDraw[] mapDraws = [];

    /// <summary>The surface over the board that takes the pointer, and lets it through while editing is off.</summary>
    public Graphic surface = null!;

    /// <summary>The entry of the panel's palette that paints.</summary>
    public int indexItem;
    public Node? templateSelected;

    /// <summary>The record last read back or loaded.</summary>
    public BoardData? board;

    public bool editing { get; private set; }

    public void SetEdit() => SetEditing(true);

    public void EndEdit() => SetEditing(false);

    public void Reload() => mapDraws.ReloadAll();

    public void Clear() => mapDraws.ClearAll();

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!editing)
            return;
        var stroke = LevelStroke.Begin();
        if (Offer(static (brush, slot) => brush.OnDown(slot)) is { } slot && templateSelected is { } template)
            ChangeSlot(slot, template);
        ValidateData();
        Settle(stroke);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!editing)
            return;
        var stroke = LevelStroke.Begin();
        Offer(static (brush, slot) => brush.OnUp(slot));
        ValidateData();
        Settle(stroke);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (editing)
            Offer(static (brush, slot) => brush.OnUpdate(slot));
    }

    protected override void InitSingleton() => SetEditing(false);

    private void ChangeSlot(GridSlot slot, Node template)
    {
        foreach (var brush in mapDraws)
            brush.CheckSlot(Match3Logic.GetSlotByIndex(slot.position), template);
        Match3Logic.ResetAllOtherElementDatas();
        Match3Logic.CreateAllOtherElementVisualGroup();
    }

    /// <summary>Hands the cell under the pointer, or null off the board, to every brush, and gives it back.</summary>
    private GridSlot? Offer(Action<IMapDraw, GridSlot?> step)
    {
        var slot = BoardPointer.SlotAt(Input.Pointer);
        foreach (var brush in mapDraws)
            step(brush, slot);
        return slot;
    }

    /// <summary>A stroke that the level reader refuses is taken back, and the panel shows the level before it.</summary>
    private void Settle(LevelStroke stroke)
    {
        if (stroke.TakeBack() is not { } level)
            return;
        BindConditions(level);
        Reload();
        ValidateData();
        this.PostEvent(EventID.TOOL_RELOAD_CONDITION);
        this.PostEvent(EventID.TOOL_RELOAD_SPAWNDATA);
        this.PostEvent(EventID.TOOL_RELOAD_SPAWN_ELEMENT_DATA);
    }

    private void SetEditing(bool on)
    {
        editing = on;
        surface.BlocksPointer = on;
    }
}
