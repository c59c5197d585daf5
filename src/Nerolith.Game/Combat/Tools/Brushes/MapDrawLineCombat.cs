namespace Nerolith.Match3;

/// <summary>
/// Lays a straight group of at least three cells, from the pressed cell right or down to where the drag ends. A drag
/// that starts on a group removes that group instead.
/// </summary>
public sealed class MapDrawLineCombat : CombatTemplateBrush
{
    private const int FewestOffsets = 2;

    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>The line shown while dragging.</summary>
    public SpriteRenderer sprRenderer = null!;

    public GridPosition startPosition;
    public GridPosition endPosition;
    public Node? templateSelected;
    public bool clicked;

    protected override bool FollowsPointer => !clicked;

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        if (!Listed(template))
            return;
        (templateSelected, clicked, startPosition) = (template, true, At(slot));
        MoveTo(visual, Match3Logic.worldPositionChallenge[slot.position]);
        OnUpdate(slot);
    }

    public override void OnDown(CombatSlot? slot) => clicked = false;

    public override void OnUpdate(CombatSlot? slot)
    {
        if (!clicked || slot is null)
            return;
        endPosition = At(slot);
        var (from, to) = (Match3Logic.CombatPositionOf(startPosition), Match3Logic.CombatPositionOf(endPosition));
        sprRenderer.Node.Position = (from + to) / 2;
        sprRenderer.Size = new Vector2(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)) + new Vector2(Tile.Size / 2);
        sprRenderer.SetActive(true);
    }

    public override void OnUp(CombatSlot? slot)
    {
        if (!clicked)
            return;
        clicked = false;
        Park(visual, true);
        sprRenderer.SetActive(false);
        if (slot is null || Offsets(At(slot)) is not { Length: >= FewestOffsets } offsets)
            return;
        var cells = CombatGroupDrawLogic.GetPositions(startPosition, offsets);
        if (CombatGroupDrawLogic.CanCreate(cells, offsets.Length + 1))
            CombatGroupDrawLogic.Rebuild(CombatGroupDrawLogic.RemoveData(startPosition));
        else if (
            CombatGroupDrawLogic.Add(
                CombatGroupDrawLogic.CreateNewData(CombatBrushRules.IdOf(templateSelected!), cells)
            )
        )
            CombatGroupDrawLogic.Rebuild([]);
    }

    /// <summary>The other cells of the line, or none when the drag goes back, aslant or in no allowed direction.</summary>
    private GridPosition[]? Offsets(GridPosition end)
    {
        var (rows, columns) = end - startPosition;
        if (horizontal && rows == 0 && columns > 0)
            return [.. Enumerable.Range(1, columns).Select(step => new GridPosition(0, step))];
        if (vertical && columns == 0 && rows > 0)
            return [.. Enumerable.Range(1, rows).Select(step => new GridPosition(step, 0))];
        return null;
    }
}
