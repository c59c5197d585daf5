namespace Nerolith.UISystem;

/// <summary>The base of menu bars, which open and close with a popup rather than on a layer.</summary>
public class MenuBase : Component
{
    public virtual void Open() { }

    public virtual void Close() { }

    public virtual void InitData(object? dataInit) { }
}
