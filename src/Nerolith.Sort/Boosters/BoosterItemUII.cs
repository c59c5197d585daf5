using Nerolith.UI;

namespace Nerolith.Sort;

/// <summary>A coffee booster's button: free, and pressed as often as the player likes.</summary>
public abstract class BoosterItemUII : Component
{
    /// <summary>The ease of a lifted move: a fifth past the end, then back.</summary>
    public static readonly Curve Overshoot = Curve.Through((0, 0), (0.75f, 1.2f), (1, 1));

    /// <summary>One unit toward the camera.</summary>
    public static readonly Vector3 Lift = new(0, 0, -1);

    public ButtonCustom? button;

    private WorkScope? level;

    public virtual void Execute() { }

    /// <summary>Forgets whatever the booster was in the middle of: the level it belonged to has been built again or left.</summary>
    protected virtual void Drop() { }

    protected override void OnFrame()
    {
        var now = BoardInGame.Current?.Work;
        if (now != level)
        {
            level = now;
            Drop();
        }
        Select();
    }

    /// <summary>Each frame, on the level on the board.</summary>
    protected virtual void Select() { }

    protected override void OnCreate() => button?.onClick += Execute;

    /// <summary>
    /// The cell with a pack under a press this frame, through the camera: the box of a cell, or of the pack that stands
    /// on one. None for a miss.
    /// </summary>
    protected static SlotHexa? PickedCell()
    {
        if (!Input.Pressed || Ui.IsPointerOver || Picking.Under(Input.Pointer) is not { } hit)
            return null;
        var node = hit.Collider.Node;
        var cell = node.FindInParents<SlotHexa>();
        if (cell is null && node.FindInParents<CoffeePack>() is { } pack)
            cell = BoardInGame.Current?.slots.Find(slot => slot.pack == pack);
        return cell is { pack: not null } ? cell : null;
    }
}
