namespace Nerolith.Engine;

/// <summary>Turns the touch and the wheel into widget events, each for the nearest ancestor that handles its kind.</summary>
internal static class PointerRouter
{
    /// <summary>Design pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 24;

    private static Canvas? canvas;
    private static Vector2 pressedAt;
    private static IPressHandler? pressed;

    /// <summary>The pressed widget's own scale as it was pressed, before any squash of its press.</summary>
    private static Vector3 pressedScale;
    private static IDragHandler? dragged;
    private static bool dragging;
    private static bool onPressed;

    public static void Route()
    {
        if (Input.Wheel != 0)
            Handler<IWheelHandler>(Ui.Pick(Input.Pointer), throughGroups: true)?.OnWheel(Input.Wheel);
        if (Input.Touch is not { Phase: not TouchPhase.Stationary } touch)
            return;
        var over = Ui.Pick(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            KeyboardFocus.PressedOn(over);
            canvas = over?.FindInParents<Canvas>();
        }
        if (canvas is not { IsDestroyed: false })
            return;
        var pointer = new PointerEvent(touch.Position, canvas.ScreenToWorld(touch.Position), over);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (touch.Phase == TouchPhase.Moved)
            Move(pointer);
        else
            Release(pointer);
    }

    private static void Press(PointerEvent pointer)
    {
        (pressedAt, dragging, onPressed) = (pointer.Position, false, true);
        pressed = Handler<IPressHandler>(pointer.Over);
        pressedScale = (pressed as Component)?.Node.LocalScale ?? Vector3.One;
        dragged = Handler<IDragHandler>(pointer.Over);
        pressed?.OnPointerDown(pointer);
    }

    private static void Move(PointerEvent pointer)
    {
        TrackExit(pointer, IsOnPressed(pointer));
        if (!dragging && dragged is not null && Vector2.Distance(pointer.Position, pressedAt) > DragThreshold)
            BeginDrag(pointer);
        if (dragging)
            Living(dragged)?.OnDrag(pointer);
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        dragging = true;
        Living(dragged)?.OnBeginDrag(pointer);
        if (pressed == dragged)
            return;
        Living(pressed)?.OnPointerUp(pointer);
        TrackExit(pointer, false);
        pressed = null;
    }

    private static void Release(PointerEvent pointer)
    {
        var clicked = IsOnPressed(pointer);
        Living(pressed)?.OnPointerUp(pointer);
        if (clicked)
            pressed?.OnPointerClick(pointer);
        TrackExit(pointer, false);
        if (dragging)
            Living(dragged)?.OnEndDrag(pointer);
        (pressed, dragged, canvas) = (null, null, null);
    }

    /// <summary>
    /// Whether the pointer is over the pressed widget as it stood when pressed: one that draws in while held has not
    /// left a pointer near its edge, though whatever has come in front of it since has.
    /// </summary>
    private static bool IsOnPressed(PointerEvent pointer)
    {
        if (Handler<IPressHandler>(pointer.Over) == pressed)
            return true;
        if (Living(pressed) is not Component { Node: var node } || node.LocalScale == pressedScale)
            return false;
        var held = node.LocalScale;
        node.LocalScale = pressedScale;
        var over = Ui.Pick(pointer.Position);
        node.LocalScale = held;
        return Handler<IPressHandler>(over) == pressed;
    }

    private static void TrackExit(PointerEvent pointer, bool stillOn)
    {
        if (onPressed && !stillOn)
            Living(pressed)?.OnPointerExit(pointer);
        onPressed = stillOn;
    }

    private static T? Living<T>(T? handler)
        where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    /// <summary>
    /// The nearest enabled handler at or above a node, unless a group has switched it off. A group switched off
    /// below the handler stops it too, unless <paramref name="throughGroups"/>: the list that holds a group whose
    /// widgets may not react still turns with the wheel over them.
    /// </summary>
    private static T? Handler<T>(Node? node, bool throughGroups = false)
        where T : class
    {
        T? nearest = null;
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is { Interactable: false })
            {
                if (!throughGroups)
                    return null;
                nearest = null;
                continue;
            }
            if (nearest is null && node.Find<T>() is { } handler and Component { Enabled: true })
                nearest = handler;
        }
        return nearest;
    }
}
