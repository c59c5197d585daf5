namespace Nerolith.Engine;

/// <summary>Sizes a child of a row or column by its share of the room that the other children leave.</summary>
public sealed class LayoutShare : Component
{
    public float Weight
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Layout.InvalidateAround(Node);
        }
    } = 1;
}
