namespace Nerolith.Match3;

// The level's multi-cell elements.
public static partial class Match3Logic
{
    /// <summary>The elements that take the centre layer of their cells. A broken one stays listed.</summary>
    public static readonly List<GroupElementLogic> elementVisuals = [];

    /// <summary>The elements that only lie over their cells.</summary>
    public static readonly List<GroupElementLogic> otherElementVisuals = [];

    public static void CreateAllElementVisualGroup()
    {
        foreach (var group in currentData.groupElementDatas)
        {
            var template = StateTemplate(group.id);
            template.InitPool();
            foreach (var cell in group.positions)
                Occupy(GetSlot(cell), template);
            elementVisuals.Add(StartLogic(group, template));
        }
    }

    public static void CreateAllOtherElementVisualGroup()
    {
        foreach (var group in currentData.otherElementDatas)
            CreateOtherElementVisualGroup(group, StateTemplate(group.id));
    }

    public static GroupElementLogic CreateOtherElementVisualGroup(GroupElementData data, GridState template)
    {
        var logic = StartLogic(data, template);
        otherElementVisuals.Add(logic);
        return logic;
    }

    /// <summary>A new logic of a record's kind, not yet spawned; null for drills, the commander's gate and unknown ids.</summary>
    public static GroupElementLogic? GetVisualGroupTypeById(GroupElementData data)
    {
        var template = ConfigAssetData.Match3GridItemConfig.GetStateById(data.id);
        return template is ElementDrill or ElementCommanderState ? null : template?.CreateElementLogic;
    }

    public static void ResetAllElementVisualGroup() => ResetGroups(elementVisuals);

    public static void ResetAllOtherElementDatas() => ResetGroups(otherElementVisuals);

    /// <summary>Elements of one id take turns by priority: is it this one's turn?</summary>
    public static bool IsCurrentLogicOther(int id, int priority) =>
        priority == 0
            ? FindOther(id) is { data.priority: 0, IsDone: false }
            : FindOther(id, priority - 1) is { IsDone: true } && FindOther(id, priority) is { IsDone: false };

    private static GroupElementLogic? FindOther(int id, int? priority = null)
    {
        foreach (var logic in otherElementVisuals)
            if (logic.data.id == id && (priority is null || logic.data.priority == priority))
                return logic;
        return null;
    }

    private static GridState StateTemplate(int id) =>
        ConfigAssetData.Match3GridItemConfig.GetStateById(id)
        ?? throw new ArgumentException($"No state has the id {id}.");

    // The cell states stay inactive: the element's graphic shows for them all.
    private static void Occupy(GridSlot slot, GridState template)
    {
        var state = PoolManager.SpawnItem<GridState>(template);
        state.Node.Position = slot.Node.Position;
        slot.RemoveState();
        slot.SetState(state);
        if (!slot.CanContainItem)
            slot.DiscardItem();
    }

    private static GroupElementLogic StartLogic(GroupElementData data, GridState template)
    {
        var logic = template.CreateElementLogic ?? throw new ArgumentException($"{template} is no multi-cell element.");
        logic.data = data;
        logic.Spawn();
        return logic;
    }

    private static void ResetGroups(List<GroupElementLogic> logics)
    {
        for (var i = 0; i < logics.Count; i++)
            logics[i].Reset();
        logics.Clear();
    }
}
