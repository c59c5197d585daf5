using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>
/// What a player learns as one element. Its variants (layers, colours, directions) share their rules and their goal,
/// so a kind is the class of its template together with the goal that it serves.
/// </summary>
internal readonly record struct ElementKind(string Class, int Goal)
{
    public bool ServesAGoal => Goal != GoalId.None;

    public override string ToString() => ServesAGoal ? $"{Class} (goal {Goal})" : Class;
}

internal static class ElementKinds
{
    private static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;

    /// <summary>Every kind that the board's templates offer: the plain cells, colours and specials are none.</summary>
    public static IEnumerable<ElementKind> All() =>
        Templates
            .stateConfig.Where(row => row.sprite is not null)
            .Select(row => OfState(row.id))
            .Concat(Templates.itemConfig.Select(row => row.id).Where(IsElementItem).Select(OfItem))
            .Distinct();

    /// <summary>The kinds that a level puts on its board or lets its spawners release.</summary>
    public static IEnumerable<ElementKind> On(BoardData level) =>
        level
            .lowerStateData.Concat(level.centerStateData)
            .Concat(level.upperStateData)
            .Select(state => state.id)
            .Concat(level.groupElementDatas.Concat(level.otherElementDatas).Select(group => group.id))
            .Select(OfState)
            .Concat(Released(level).Concat(level.items.Select(item => item.id)).Where(IsElementItem).Select(OfItem))
            .Distinct();

    private static IEnumerable<int> Released(BoardData level) =>
        level
            .itemElementSpawner.Select(spawner => spawner.id)
            .Concat(level.itemElementSpawnByCount is { count: > 0, id: var id } ? [id] : []);

    public static bool IsElementItem(int id) => !Templates.IsDefaultItem(id) && id < ItemId.RocketVerticle;

    private static ElementKind OfState(int id) => Name(Templates.GetStateById(id)!);

    private static ElementKind OfItem(int id) => Name(Templates.GetItemConfigById(id)!);

    private static ElementKind Name(GridLayer template) => new(template.GetType().Name, template.IdCondition);
}
