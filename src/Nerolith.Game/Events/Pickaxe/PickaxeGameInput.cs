using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The dig board's pointer: a press on a covered cell digs it, any other press drags the board's content up and down
/// between its start and the point where the board reaches <see cref="topCheck"/>. A press on a widget of the screen
/// other than its backdrop is left to the widget.
/// </summary>
public sealed class PickaxeGameInput : Component
{
    public PickaxeGameEventController controller = null!;
    public Canvas canvas = null!;

    /// <summary>The screen's backdrop, which stops the pointer from reaching what lies under the screen.</summary>
    public Node backdrop = null!;

    /// <summary>The content that scrolls, and the lowest point that the board may be dragged to.</summary>
    public Node content = null!;
    public Node topCheck = null!;
    public float moveScale = 1;

    private Vector3 startPosition;
    private bool dragging;
    private float remembered;

    protected override void OnStart() => startPosition = content.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.Pressed)
            PointerDown(Input.Pointer);
        else if (Input.Released)
            PointerUp();
        if (Input.Held && dragging)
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
        (dragging, remembered) = (true, world.Y);
    }

    public void PointerMoved(Vector2 point)
    {
        if (controller.Game?.Step is null)
        {
            dragging = false;
            return;
        }
        var y = canvas.ScreenToWorld(point).Y;
        var d = (y - remembered) * moveScale;
        if (controller.mission.Node.Position.Y + d < topCheck.Position.Y)
            return;
        if (content.LocalPosition.Y + d > startPosition.Y)
            content.LocalPosition = startPosition;
        else
            content.LocalPosition += new Vector3(0, d, 0);
        remembered = y;
    }

    public void PointerUp()
    {
        dragging = false;
        if (content.LocalPosition.Y > startPosition.Y)
            content.LocalPosition = startPosition;
    }

    public void RestonePosition() => content.LocalPosition = startPosition;
}
