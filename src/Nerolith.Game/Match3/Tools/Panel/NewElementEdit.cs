namespace Nerolith.Match3;

/// <summary>Edits the level's introduction of a new element on the board, and shows it as it will be in play.</summary>
public static class NewElementEdit
{
    public static ElementNew Record => Match3Logic.currentData.elementNew;

    private static ElementFirstInfo? Preview => ElementFirstInfo.Current;

    /// <summary>A press on a cell adds it to the highlighted cells, or takes it off.</summary>
    public static void Toggle(Vector2 point)
    {
        if (!Match3Logic.HasBoard || BoardPointer.SlotAt(point) is not { } slot)
            return;
        var positions = Record.positions;
        if (!positions.Remove(slot.position))
            positions.Add(slot.position);
        Validate();
    }

    public static void Place(Vector2 point)
    {
        var world = Camera.Main!.ScreenToWorld(point);
        (Record.posX, Record.posY) = (world.X, world.Y);
        Preview?.SetPositionText(new(world.X, world.Y));
        Log.Info($"Set Title {world.X}\n{world.Y}");
    }

    /// <summary>The kind alone decides whether there is an introduction, whatever cells it lists.</summary>
    public static void Validate()
    {
        var record = Record;
        record.isNew = record.type is ElementNewType.Mask or ElementNewType.Layer;
        switch (record.type)
        {
            case ElementNewType.Mask:
                Preview?.ForceMask(record.positions.Where(Exists).Select(Match3Logic.GetSlotByIndex));
                break;
            case ElementNewType.Layer:
                Preview?.ForceLayer();
                break;
            default:
                Hide(text: false);
                break;
        }
        ShowTitle();
    }

    /// <summary>The title shows only with an introduction, as in play: without one there is nothing to tap away.</summary>
    public static void ShowTitle()
    {
        if (!Record.isNew)
        {
            Preview?.ForceHideText();
            return;
        }
        Preview?.ForceSetText(Record.description);
        Preview?.SetPositionText(new(Record.posX, Record.posY));
    }

    public static void Hide(bool text)
    {
        Preview?.ForceHideLayer();
        Preview?.ForceHideMask();
        if (text)
            Preview?.ForceHideText();
    }

    private static bool Exists(int cell) => cell >= 0 && cell < Match3Logic.gridSlots.Length;
}
