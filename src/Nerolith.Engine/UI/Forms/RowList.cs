namespace Nerolith.Engine;

/// <summary>
/// Shows a list in rows that are copies of an inactive child, for a layout on the same node to arrange. Rows are
/// made when first needed, kept, and hidden while there are fewer entries.
/// </summary>
public sealed class RowList : Widget
{
    /// <summary>An inactive child of this node.</summary>
    public Node Template { get; set; } = null!;

    /// <summary>The rows shown now.</summary>
    public int Count { get; private set; }

    /// <summary>Shows <paramref name="count"/> rows, each given its component and its index to fill in.</summary>
    public void Show<T>(int count, Action<T, int> fill)
        where T : Component
    {
        for (var made = Made(); made < count; made++)
            Template.Instantiate(Node).Node.SetActive(true);
        Count = count;
        var index = 0;
        foreach (var row in Node.Children)
        {
            if (row == Template)
                continue;
            row.SetActive(index < count);
            if (index < count)
                fill(row.Get<T>(), index);
            index++;
        }
    }

    /// <summary>The component of a shown row.</summary>
    public T Row<T>(int index)
        where T : Component =>
        index < Count
            ? Node.Children.Where(row => row != Template).ElementAt(index).Get<T>()
            : throw new ArgumentOutOfRangeException(nameof(index));

    private int Made() => Node.Children.Count - (Template.Parent == Node ? 1 : 0);
}
