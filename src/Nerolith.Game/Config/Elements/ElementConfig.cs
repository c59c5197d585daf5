namespace Nerolith;

/// <summary>An entry in the catalogue of the older board engine or of a sort board.</summary>
public sealed class ElementConfig : IShared
{
    public int id;
    public Node template = null!;
    public Sprite? icon;
    public string nameItem = "";

    /// <summary>What the element's value means, for the board editor.</summary>
    public string elementValueDescription = "";
    public string elementValueNextDescription = "";
}

/// <summary>What two specials of the older board engine become when they are swapped together.</summary>
public sealed class ElementCombineConfig : IShared
{
    public int[] ids = [];
    public Node template = null!;

    public bool Combines(int id1, int id2) => ids is [var a, var b] && ((a, b) == (id1, id2) || (b, a) == (id1, id2));
}
