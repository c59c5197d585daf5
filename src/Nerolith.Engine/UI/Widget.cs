namespace Nerolith.Engine;

/// <summary>A component that works within its node's rectangle.</summary>
public abstract class Widget : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Node.FindOrAdd<UiRect>();
}
