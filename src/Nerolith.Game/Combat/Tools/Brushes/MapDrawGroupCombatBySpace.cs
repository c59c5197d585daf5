namespace Nerolith.Match3;

/// <summary>
/// Lays a rectangular group over the cells that a drag spans, from its first cell down and to the right; a drag up
/// or to the left gives a group of one cell. While dragging, the rectangle is shown, red where its kind refuses it.
/// </summary>
public sealed class MapDrawGroupCombatBySpace : CombatTemplateBrush
{
    public GridPosition startPosition;
    public GridPosition endPosition;
    public Node? templateSelected;

    public SpriteRenderer rangeSelect = null!;
    public Color colorSuccess = Color.White;
    public Color colorFail = Color.Hex(0xff5a4a);

    private bool dragging;

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        if (Listed(template))
            (templateSelected, dragging) = (template, true);
        OnUpdate(slot);
    }

    public override void OnDown(CombatSlot? slot)
    {
        dragging = false;
        if (slot is not null)
            startPosition = endPosition = At(slot);
    }

    public override void OnUpdate(CombatSlot? slot)
    {
        if (!dragging || slot is null)
            return;
        endPosition = At(slot);
        var (from, to) = (Match3Logic.CombatPositionOf(startPosition), Match3Logic.CombatPositionOf(endPosition));
        rangeSelect.Node.Position = (from + to) / 2;
        rangeSelect.Size = new Vector2(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)) + new Vector2(Tile.Size);
        rangeSelect.Color = Fits(Record()) ? colorSuccess : colorFail;
        rangeSelect.SetActive(true);
    }

    public override void OnUp(CombatSlot? slot)
    {
        if (!dragging)
            return;
        dragging = false;
        rangeSelect.SetActive(false);
        if (slot is null)
            return;
        endPosition = At(slot);
        var record = Record();
        if (CombatGroupDrawLogic.CanCreate(record.positions, record.positions.Count))
            return;
        record.groupOrder = Match3Logic.GroupOrder++;
        record.headOrder = CombatDesign.HeadOrder;
        if (CombatGroupDrawLogic.Add(record))
            CombatGroupDrawLogic.Rebuild([]);
    }

    /// <summary>The group that the drag spans, row by row, not yet numbered.</summary>
    private CombatGroupData Record()
    {
        var size = endPosition - startPosition;
        var cells =
            from row in Enumerable.Range(0, Math.Max(size.RowIndex, 0) + 1)
            from column in Enumerable.Range(0, Math.Max(size.ColumnIndex, 0) + 1)
            select startPosition + new GridPosition(row, column);
        return new()
        {
            id = CombatBrushRules.IdOf(templateSelected!),
            positions = [.. cells],
            health = CombatDesign.Health,
        };
    }

    private static bool Fits(CombatGroupData record) =>
        ConfigAssetData.ChallengeCombatConfigCollection.GetStateById(record.id)?.GetGroup?.FindFault(record) is null;
}
