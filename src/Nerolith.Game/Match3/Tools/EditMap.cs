namespace Nerolith.Match3;

/// <summary>
/// A debugging hand on the board: while it is on, a press on a cell of the board puts a new special item of the chosen
/// kind there; Escape logs how many propellers are in the air.
/// </summary>
public sealed class EditMap : Component
{
    public bool replaceSpecialItem;
    public ItemSpecialType itemSpecialReplace = ItemSpecialType.TNT;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Log.Info($"Propeller Count {Match3Logic.propellerCount}");
        if (replaceSpecialItem && Input.Touch is { Phase: TouchPhase.Began } touch)
            Replace(touch.Position);
    }

    private void Replace(Vector2 point)
    {
        if (BoardPointer.SlotAt(point) is { } slot)
            Match3Logic.ChangeItem(slot, ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType(itemSpecialReplace));
    }
}
