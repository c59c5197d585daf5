namespace Nerolith.Match3;

/// <summary>How each goal of a level or a quest is shown.</summary>
public sealed class Match3GridConditionConfig : ConfigAsset
{
    public ConditionConfig[] conditions = [];

    public ConditionConfig? GetConditionById(int id) => First(conditions, id, row => row.Id);
}

/// <summary>The look of one goal.</summary>
public sealed class ConditionConfig : IShared
{
    public int Id;
    public Sprite Sprite = null!;
    public string Tooltip = "";
}
