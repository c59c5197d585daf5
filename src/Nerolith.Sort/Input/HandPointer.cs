namespace Nerolith.Sort;

/// <summary>The tutorial hand as a pointer target of its own: pressed, it stands where the finger is and follows it.</summary>
public sealed class HandPointer : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => HandMovenebt.Current?.OnPointerDown(pointer.Position.WithZ());

    public void OnDrag(PointerEvent pointer) => HandMovenebt.Current?.OnDrag(pointer.Position.WithZ());
}
