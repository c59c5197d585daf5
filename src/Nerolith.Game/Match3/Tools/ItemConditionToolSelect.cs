using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>A goal chosen for the level, in the editor's panel: its target, and a button that takes it away.</summary>
public sealed class ItemConditionToolSelect : Component
{
    public Image icon = null!;
    public NumberField target = null!;
    public ButtonCustom remove = null!;

    public int id { get; private set; }

    public void Show(BoardCondition goal)
    {
        id = goal.Id;
        icon.Sprite = ConfigAssetData.Match3GridConditionConfig.GetConditionById(id)?.Sprite;
        target.Value = goal.Value;
    }

    protected override void OnCreate()
    {
        (target.Min, target.Max) = (LevelShape.LeastGoal, int.MaxValue);
        target.ValueChanged += value => ToolSetElement.Current?.ChangeValueCondition(id, (int)value);
        remove.onClick += () => ToolSetElement.Current?.RemoveCondition(id);
    }
}
