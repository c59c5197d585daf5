namespace Nerolith.UICustom;

/// <summary>Says which axes a <see cref="ScrollCustom"/> scrolls itself, and readies its hooks and its gate.</summary>
public sealed class ScrollRectSetup : Component
{
    public ScrollCustom? scroll;
    public List<ScrollAction> actions = [];
    public ScrollCondition? condition;
    public bool verticle;
    public bool horizontal;

    public void Init()
    {
        foreach (var action in actions)
            action.Init();
        if (scroll is not null && condition is not null)
            (condition.parent, scroll.condition) = (scroll, condition);
    }

    protected override void OnEnable() => Init();
}
