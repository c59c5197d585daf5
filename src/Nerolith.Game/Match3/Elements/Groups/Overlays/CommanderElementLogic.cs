namespace Nerolith.Match3;

/// <summary>A commander's gate over whole columns of the board. It starts open, and does nothing once it is reset.</summary>
public sealed class CommanderElementLogic(CommanderBoardGraphic templateGraphic) : OverlayLogic<CommanderCondition>
{
    private CommanderBoardGraphic? graphic;

    /// <summary>Lays a gate over a range of the current board's columns, as far as the board has them.</summary>
    public static CommanderElementLogic Create(int firstColumn, int lastColumn)
    {
        var template = ConfigAssetData.Match3GridItemConfig.GetStateById(StateId.Commander)!;
        var cells = Match3Logic
            .gridSlots.Select(slot => GridIndex.GetPosition(slot.position))
            .Where(cell => cell.ColumnIndex >= firstColumn && cell.ColumnIndex <= lastColumn);
        return (CommanderElementLogic)
            Match3Logic.CreateOtherElementVisualGroup(new() { id = template.Id, positions = [.. cells] }, template);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (slots is [])
            return;
        var bounds = CellBounds.Of(data.positions);
        graphic = PoolManager.SpawnAt(templateGraphic, bounds.Top);
        graphic.Show(bounds.Size);
    }

    public override void Reset()
    {
        Break();
        Uncover();
    }

    /// <summary>Takes the picture away, and leaves the cells as they are.</summary>
    public void Break()
    {
        if (graphic is not null)
            PoolManager.Recycle(graphic);
        graphic = null;
    }

    public void Close()
    {
        condition.IsOpen = false;
        graphic?.Close();
    }

    /// <summary>The matches that formed behind the gate clear in a moment.</summary>
    public void Open()
    {
        condition.IsOpen = true;
        graphic?.Open();
        foreach (var slot in slots)
            Match3Logic.DetectLater(slot);
    }
}
