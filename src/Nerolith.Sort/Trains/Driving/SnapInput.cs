namespace Nerolith.Sort;

/// <summary>
/// A two-way stick that runs the train on continuously while held to one side. Like every input of the sort boards it
/// holds the stations off while it is held and lets them unload once it is let go: a level starts with them held off,
/// so a player who only ever used the stick would otherwise never see a car unloaded.
/// </summary>
public sealed class SnapInput : Component, IPressHandler, IDragHandler
{
    public UiRect? background;
    public UiRect? point;
    public Stick stick;
    public float _radius;
    public Node? leftDown;
    public Node? leftUp;
    public Node? rightDown;
    public Node? rightUp;
    public GameDragInput? input;

    protected override void OnStart() => _radius = Stick.Radius(this, background, point);

    public void OnPointerDown(PointerEvent pointer)
    {
        Transfers.Allow(false);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (background is null || point is null)
            return;
        point.Node.LocalPosition = stick.Read(background, pointer, _radius).WithZ();
        if (stick.Direction.X != 0)
            Press(left: stick.Direction.X < 0, right: stick.Direction.X > 0);
        input?.AutoMove(stick.Direction.X);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        point?.Node.LocalPosition = Vector3.Zero;
        stick.Release();
        input?.AutoMove(0);
        Press(left: false, right: false);
        Transfers.Allow(true);
    }

    private void Press(bool left, bool right)
    {
        leftDown?.SetActive(left);
        leftUp?.SetActive(!left);
        rightDown?.SetActive(right);
        rightUp?.SetActive(!right);
    }
}
