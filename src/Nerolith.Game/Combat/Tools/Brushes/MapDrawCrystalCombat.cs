/*
 * Paints crystals in two modes, told apart by isCreated. A press in the first mode goes to Place,
 * which adds a group record to the wave and keeps it in dataCreate; later presses go to Link,
 * which edits that record's groupConnect until DoneSetup ends the mode. Each mode has its own
 * cursor.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// Lays a crystal, then links it: while linking, a press on a group adds it to those the crystal protects or takes it
/// off again, and a press on the crystal itself, or the done button, ends linking.
/// </summary>
public sealed class MapDrawCrystalCombat : CombatTemplateBrush
{
    public const string Done = "Done Setup Crystal";

    public string nameString = "";
    public GridPosition[] positionsConfig = [];

    /// <summary>Linking mode, with the crystal's record.</summary>
    public bool isCreated;
    public CombatGroupData? dataCreate;

    public ButtonCustom btnDone = null!;

    /// <summary>The cursor while linking.</summary>
    public Node? visualSelect;

    protected override void OnCreate()
    {
        btnDone.onClick += DoneSetup;
        btnDone.Node.SetActive(false);
    }

    /// <summary>
    /// Leaves dataCreate set; isCreated alone decides whether the next press places or links.
    /// </summary>
    public void DoneSetup()
    {
        isCreated = false;
        btnDone.Node.SetActive(false);
    }

    public override void OnSelectTemplate(Node? template)
    {
        base.OnSelectTemplate(template);
        Park(visualSelect, !hasTemplate);
    }

    /// <summary>
    /// Replaces the base version, because the cursor of the other mode must be parked each time.
    /// </summary>
    public override void UpdatePosition(Vector3 position, bool onBoard)
    {
        var shown = hasTemplate && onBoard;
        Show(isCreated ? visualSelect : visual, position, shown);
        Park(isCreated ? visual : visualSelect, true);
    }

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        // Presses with other brushes' templates arrive here too, and end linking.
        if (!Listed(template))
            DoneSetup();
        else if (!isCreated)
            Place(At(slot), CombatBrushRules.IdOf(template));
        else
            Link(At(slot));
    }

    private void Place(GridPosition cell, int id)
    {
        // Offsets off the board are kept, so that CanCreate refuses the whole shape instead of a
        // clipped one being laid.
        List<GridPosition> cells = [cell, .. positionsConfig.Select(offset => cell + offset)];
        if (CombatGroupDrawLogic.CanCreate(cells, cells.Count))
            return;
        var record = CombatGroupDrawLogic.CreateNewData(id, cells);
        if (!CombatGroupDrawLogic.Add(record))
            return;
        (dataCreate, isCreated) = (record, true);
        btnDone.Node.SetActive(true);
        CombatGroupDrawLogic.Rebuild([]);
    }

    private void Link(GridPosition cell)
    {
        // A press on a cell without a group changes nothing, and linking goes on.
        if (CombatGroupDrawLogic.Find(cell) is not { } group || dataCreate is null)
            return;
        if (group == dataCreate)
        {
            DoneSetup();
            PopupManager.ShowToast(Done);
            return;
        }
        // Links are held as groupOrder numbers. Pressing group 3 adds 3 to the list; pressing it
        // again removes it.
        if (!dataCreate.groupConnect.Remove(group.groupOrder))
            dataCreate.groupConnect.Add(group.groupOrder);
        CombatGroupDrawLogic.Rebuild([]);
    }

    private static void Show(Node? node, Vector3 position, bool shown)
    {
        if (shown)
            MoveTo(node, position);
        else
            Park(node, true);
    }
}
