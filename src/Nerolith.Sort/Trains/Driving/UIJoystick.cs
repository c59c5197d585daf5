namespace Nerolith.Sort;

/// <summary>
/// A floating stick, shown under the finger and turned like a wheel; outside its dead zone the turn drives the train.
/// It answers only in joystick mode, and fades in and out over ten frames.
/// </summary>
public sealed class UIJoystick : Component, IPressHandler, IDragHandler
{
    /// <summary>Offsets up to this share of the radius only aim the stick.</summary>
    public const float DeadZone = 0.7f;

    public UiRect? background;
    public UiRect? point;
    public Node? parentTransform;
    public UiGroup? canvasGroup;
    public float distanceScale = 1;
    public Stick stick;
    public float _radius;
    public InputRotate? input;
    public bool isDrag;
    public float d;

    private static bool IsOn => GameInputManager.Mode == InputBoardType.JoyStick;

    protected override void OnStart() => _radius = Stick.Radius(this, background, point);

    protected override void OnEnable()
    {
        canvasGroup?.Alpha = 0;
        isDrag = false;
    }

    protected override void OnFrame() =>
        canvasGroup?.Alpha = Math.Clamp(canvasGroup.Alpha + (isDrag ? 0.1f : -0.1f), 0, 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsOn || background is null)
            return;
        parentTransform?.Position = pointer.World;
        isDrag = true;
        Place(pointer);
        input?.OnDownInput(stick.Direction);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsOn || background is null)
            return;
        d = Place(pointer).Length();
        if (d <= DeadZone * _radius)
            input?.OnSkipInput(stick.Direction);
        else
            input?.OnDragInput(stick.Direction);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsOn)
            return;
        point?.Node.LocalPosition = Vector3.Zero;
        stick.Release();
        input?.OnUpInput();
        isDrag = false;
    }

    private Vector2 Place(PointerEvent pointer)
    {
        var local = stick.Read(background!, pointer, _radius);
        point?.Node.LocalPosition = (local * distanceScale).WithZ();
        return local;
    }
}
