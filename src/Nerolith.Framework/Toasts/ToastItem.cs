namespace Nerolith.UISystem;

/// <summary>One of the reusable objects that show a short message.</summary>
public class ToastItem : Component
{
    public virtual void Show(string message) { }

    public virtual void Hide() { }
}
