namespace Nerolith.UICustom;

/// <summary>A hook that takes part in every drag of a <see cref="ScrollCustom"/>.</summary>
public class ScrollAction : Component
{
    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    public virtual void Init() { }
}
