namespace Nerolith.Sort;

/// <summary>
/// The drag slider: its knob follows the finger and drives the train; a step that would reach either end is refused,
/// and on release the knob runs back to the centre.
/// </summary>
public sealed class UIInputSlide : Component, IPressHandler, IDragHandler
{
    public Node? point;
    public float current;
    public float Width = 600;
    public GameDragInput? input;
    public float scaleDelta = 1;
    public bool isPress;

    /// <summary>Knob units per frame of the return to the centre.</summary>
    public float speed = 100;

    public float Min => -Width / 2;

    public float Max => Width / 2;

    protected override void OnEnable() => HandMovenebt.Current?.HideHand();

    public void OnPointerDown(PointerEvent pointer)
    {
        isPress = true;
        current = pointer.Position.X;
        input?.PointerDown(pointer.Position.WithZ());
        if (point is not null)
            HandMovenebt.Following?.OnPointerDown(HandMovenebt.ScreenOf(point));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (point is null)
            return;
        var x = point.LocalPosition.X + (pointer.Position.X - current) * scaleDelta;
        if (x <= Min || x >= Max)
            return;
        current = pointer.Position.X;
        point.LocalPosition = point.LocalPosition with { X = x };
        input?.PointerMoved(pointer.Position.WithZ());
        HandMovenebt.Following?.OnDrag(HandMovenebt.ScreenOf(point));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPress = false;
        input?.PointerUp(pointer.Position.WithZ());
    }

    /// <summary>A scripted press at a screen point.</summary>
    public void OnDown(Vector3 position)
    {
        isPress = true;
        current = position.X;
        input?.PointerDown(position);
        if (point is not null)
            HandMovenebt.Following?.OnPointerDown(HandMovenebt.ScreenOf(point));
    }

    /// <summary>A scripted step: unlike a finger's, it holds the knob at either end rather than refuse the step.</summary>
    public void OnUpdatePosition(Vector3 position)
    {
        if (point is null)
            return;
        var x = Math.Clamp(point.LocalPosition.X + (position.X - current) * scaleDelta, Min, Max);
        current = position.X;
        point.LocalPosition = point.LocalPosition with { X = x };
        input?.PointerMoved(position);
        HandMovenebt.Following?.OnDrag(HandMovenebt.ScreenOf(point));
    }

    public void OnUp(Vector3 position)
    {
        isPress = false;
        input?.PointerUp(position);
    }

    protected override void OnFrame()
    {
        if (isPress || point is null)
            return;
        var x = point.LocalPosition.X;
        point.LocalPosition = point.LocalPosition with { X = MathF.Abs(x) <= speed ? 0 : x - MathF.CopySign(speed, x) };
    }
}
