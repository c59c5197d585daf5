namespace Nerolith.Match3;

/// <summary>A row of a template table, with the label and the icon that the level editor shows for it.</summary>
public sealed class ItemWithId
{
    public int id;
    public Node? template;
    public string nameItem = "";
    public Sprite? sprite;

    /// <summary>The first row with an id.</summary>
    public static ItemWithId? Find(ItemWithId[] rows, int id)
    {
        foreach (var row in rows)
            if (row.id == id)
                return row;
        return null;
    }
}
