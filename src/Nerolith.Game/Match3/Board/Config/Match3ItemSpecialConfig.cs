namespace Nerolith.Match3;

/// <summary>The template of each special, and what two specials make when they are swapped together.</summary>
public sealed class Match3ItemSpecialConfig : ConfigAsset
{
    /// <summary>In ascending order of type.</summary>
    public ConditionSpecialItem[] condition = [];
    public CombineData[] combineDatas = [];

    /// <summary>A type without a row gets the template of the next higher one.</summary>
    public GridItem? GetTemplateType(ItemSpecialType type)
    {
        foreach (var row in condition)
            if (row.type >= type)
                return row.template;
        return null;
    }

    /// <summary>Looks up a pair of item ids, in either order.</summary>
    public bool CanCombine(int id1, int id2, out GridItem? template)
    {
        var row = RowHolding(id1, id2);
        template = row is null ? null : GetTemplateType(row.typeCombine);
        return row is not null;
    }

    private CombineData? RowHolding(int id1, int id2)
    {
        foreach (var row in combineDatas)
            if (row.Holds(id1, id2))
                return row;
        return null;
    }
}

/// <summary>The template of one special.</summary>
public sealed class ConditionSpecialItem
{
    public ItemSpecialType type;
    public GridItem? template;
}

/// <summary>The item ids that a combination consumes, and the special that it makes.</summary>
public sealed class CombineData
{
    public int[] idCombine = [];
    public ItemSpecialType typeCombine;

    /// <summary>Each id takes an entry of its own, so two equal ones need two.</summary>
    public bool Holds(int id1, int id2) =>
        id1 == id2 ? idCombine.AsSpan().Count(id1) >= 2 : idCombine.Contains(id1) && idCombine.Contains(id2);
}
