namespace Nerolith.UICustom;

/// <summary>A gate that decides whether a <see cref="ScrollCustom"/> may be dragged.</summary>
public class ScrollCondition : Component
{
    public ScrollCustom? parent;

    public virtual bool Pass() => true;
}
