namespace Nerolith.UI;

/// <summary>Sizes a row to its children, and lowers it where they are too many for its parent's width.</summary>
public sealed class HorizontalGroupFill : Component
{
    public UiRect parent = null!;
    public UiRect owner = null!;
    public Vector2 sizeChild;

    /// <summary>How many children fit at their full size.</summary>
    public int childRef;

    /// <summary>What a crowded row leaves free of its parent's width.</summary>
    public float spaceBase;

    public void Modifier() => ModifierSizeByCount(Node.Children.Count);

    public void ModifierSizeByCount(int count) =>
        owner.Size =
            sizeChild.X * count > parent.Width
                ? new(parent.Width - spaceBase, sizeChild.Y * childRef / count)
                : sizeChild with
                {
                    X = sizeChild.X * count,
                };
}
