using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>A goal that the board can serve, in the editor's panel: a press chooses it for the level.</summary>
public sealed class ItemConditionTool : Component
{
    public ButtonCustom button = null!;
    public Image icon = null!;

    public int id { get; private set; }

    public void Show(BoardCondition goal)
    {
        id = goal.Id;
        icon.Sprite = ConfigAssetData.Match3GridConditionConfig.GetConditionById(id)?.Sprite;
    }

    protected override void OnCreate() => button.onClick += () => this.PostEvent(EventID.TOOL_SELECT_CONDITION, id);
}
