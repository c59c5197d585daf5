namespace Nerolith.GameEvent;

/// <summary>A Hidden map as its file holds it. Cells count from 0, row by row from the top left.</summary>
public sealed class HiddenBoardData
{
    public int rows;
    public int columns;

    /// <summary>One for each cell, in cell order.</summary>
    public HiddenCellData[] slots = [];

    /// <summary>Carried through loading and saving, and read by nothing.</summary>
    public HiddenCellData[] items = [];

    /// <summary>The state pieces, among them those of the groups' cells, which the groups replace.</summary>
    public HiddenCellData[] states = [];
    public HiddenGroupData[] groupData = [];
}

/// <summary>What lies in one cell, by its kind's id.</summary>
public sealed class HiddenCellData
{
    public int id;
    public int position;
}

/// <summary>A hidden object, by its kind's id, and the cells that it covers.</summary>
public sealed class HiddenGroupData
{
    public int id;
    public int[] positions = [];
}

public enum HiddenSlotFlag
{
    UnAvailable = 0,
    Available = 1,
}
