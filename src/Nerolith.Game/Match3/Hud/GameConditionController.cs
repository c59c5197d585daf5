namespace Nerolith.Match3;

/// <summary>The goal list: a counter for each goal of the level, in the level's order.</summary>
public sealed class GameConditionController : GameSingleton<GameConditionController>
{
    protected override bool OutlivesScenes => false;

    public ItemConditionUI template = null!;
    public UiRect content = null!;

    /// <summary>So many counters fit at their full size; more shrink the list.</summary>
    public int roomFor = 4;

    private readonly List<ItemConditionUI> items = [];

    public void Show()
    {
        var goals = Match3Logic.currentData.condition;
        while (items.Count < goals.Length)
            items.Add(template.Instantiate(content.Node));
        foreach (var (index, item) in items.Index())
        {
            item.SetActive(index < goals.Length);
            if (index < goals.Length)
                item.Show(goals[index]);
        }
        content.Node.LocalScale = new(roomFor / MathF.Max(roomFor, goals.Length));
    }

    public void UpdateCondition()
    {
        foreach (var item in items)
            if (item.IsActive())
                item.UpdateCondition();
    }

    /// <summary>Where collected things fly to; null if no counter shows that goal.</summary>
    public Node? GetConditionTransform(int idCondition) =>
        items.Find(item => item.Node.IsActiveInTree && item.Id == idCondition)?.Node;

    protected override void InitSingleton()
    {
        this.RegisterListener(EventID.UPDATE_CONDITION, UpdateCondition);
        this.RegisterListener(EventID.RESHOW_CONDITION, Show);
    }
}
