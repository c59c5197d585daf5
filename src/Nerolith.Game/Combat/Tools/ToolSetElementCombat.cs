using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The combat designer's hand on the live combat board. While editing is on, a press hands the cell under the pointer
/// to every brush (or, while erasing, to the erasers), and after each press and release the cells and states of the
/// wave are read back from the board. Group records the brushes write directly.
/// </summary>
public sealed partial class ToolSetElementCombat : GameSingleton<ToolSetElementCombat>, IPressHandler, IDragHandler
{
    protected override bool OutlivesScenes => false;

    public IMapDrawCombatChallenge[] mapDraws = [];

    /// <summary>The surface over the boards that takes the pointer, and lets it through while editing is off.</summary>
    public Graphic surface = null!;

    /// <summary>The entry of the palette that paints.</summary>
    public int indexItem;
    public Node? templateSelected;

    /// <summary>Given to new enemies and groups.</summary>
    public int health = ToolsCreateMapCombat.Health;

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

    public BoardChallengeData currentCombatData => Match3Logic.currentCombatData;

    public void SetEdit() => SetEditing(true);

    public void EndEdit() => SetEditing(false);

    public void SetSelectItem(Node? template)
    {
        templateSelected = template;
        CombatBrushHand.SelectAll(mapDraws, template);
    }

    public void Reload() => CombatBrushHand.ReloadAll(mapDraws);

    /// <summary>The cell under a point of the screen; it may lie off the board.</summary>
    public GridPosition GetIndexMouse(Vector2 point) =>
        ChallengeCombatBoard.Current is null ? positionSelect : positionSelect = CombatBrushHand.PositionAt(point);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (CanEdit)
            CombatBrushHand.Press(mapDraws, Removing, templateSelected);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (CanEdit && !Removing)
            CombatBrushHand.Release(mapDraws);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (CanEdit && !Removing)
            CombatBrushHand.Drag(mapDraws);
    }

    protected override void InitSingleton() => SetEditing(false);

    protected override void OnFrame() => CombatBrushHand.Follow(mapDraws, editing);

    private bool CanEdit => editing && Match3Logic.combatSlots.Length > 0;

    private void SetEditing(bool on)
    {
        editing = on;
        surface.BlocksPointer = on;
    }
}
