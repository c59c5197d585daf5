using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The dig board's pointer: a press on a covered cell digs it, any other press drags the board's content up and down
/// between its start and the point where the board reaches its top line. A press on a widget of the screen
/// other than its backdrop is left to the widget.
/// </summary>
public sealed class PickaxeGameInput : Component
{
    public PickaxeGameEventController controller = null!;
    public Canvas canvas = null!;

    /// <summary>The screen's backdrop, which stops the pointer from reaching what lies under the screen.</summary>
    public Node backdrop = null!;

    /// <summary>The content that scrolls, down to where the board reaches its top line.</summary>
    public ContentDrag drag = null!;

    protected override void OnFrame()
    {
        if (Input.Pressed)
            PointerDown(Input.Pointer);
        else if (Input.Released)
            PointerUp();
        if (Input.Held && drag.IsDragging)
            PointerMoved(Input.Pointer);
    }

    /// <summary>Whether a widget other than the backdrop lies under the point.</summary>
    public bool IsOverUi(Vector2 point) => Ui.Pick(point) is { } hit && hit != backdrop;

    public void PointerDown(Vector2 point)
    {
        if (IsOverUi(point) || controller.IsBusy)
            return;
        var world = canvas.ScreenToWorld(point);
        if (controller.mission.CellAt(world) is { isOpened: false } cell)
        {
            RestonePosition();
            controller.OnCellTapped(cell.position);
            return;
        }
        drag.Begin(world.Y);
    }

    public void PointerMoved(Vector2 point)
    {
        if (controller.Game?.Step is null)
            drag.End();
        else
            drag.Move(canvas.ScreenToWorld(point).Y, controller.mission.Node);
    }

    public void PointerUp() => drag.End();

    public void RestonePosition() => drag.RestonePosition();
}
