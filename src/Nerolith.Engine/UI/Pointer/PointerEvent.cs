namespace Nerolith.Engine;

/// <summary>The pointer as a widget sees it.</summary>
/// <param name="Position">On the screen, in design pixels.</param>
/// <param name="World">The same point on the canvas that was pressed.</param>
/// <param name="Over">The frontmost widget under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector3 World, Node? Over);
