namespace Nerolith.Match3;

/// <summary>How an introduction is shown: with highlighted cells, or over a plain dim layer.</summary>
public enum ElementNewType
{
    Unknow = 0,
    Mask = 1,
    Layer = 2,
}

/// <summary>The introduction of a new element at the start of a level.</summary>
public sealed class ElementNew
{
    public bool isNew;

    /// <summary>Indexes of the cells to highlight.</summary>
    public List<int> positions = [];
    public ElementNewType type;
    public string description = "";

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int positionDescription;

    /// <summary>With <see cref="posY"/>, the world position of the title.</summary>
    public float posX;
    public float posY;
}
