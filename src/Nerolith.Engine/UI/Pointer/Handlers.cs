namespace Nerolith.Engine;

/// <summary>Hears of presses on its node, and on descendants that do not handle them.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press: on the release wherever that is, or when an ancestor takes over for a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pointer was released over the widget that it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The held pointer left the widget, or was lifted from it.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears of drags that start on its node or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel turning over its node or below it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
