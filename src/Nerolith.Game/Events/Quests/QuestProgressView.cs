using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>A quest's goal icon, its bar and its count, such as "12/30".</summary>
public sealed class QuestProgressView : Component
{
    /// <summary>Keeps its own picture when the goal has no look.</summary>
    public Image conditionUI = null!;
    public Image valueConditionUI = null!;
    public Label[] textConditionCount = [];

    public void Show(QuestDataConfig quest, float count, bool setsIcon = true)
    {
        if (setsIcon)
            ShowIcon(quest.ConditionId);
        ShowValue(count, quest.CountCondition);
    }

    public void ShowIcon(int conditionId)
    {
        if (ConfigAssetData.Match3GridConditionConfig.GetConditionById(conditionId) is { } look)
            conditionUI.Sprite = look.Sprite;
    }

    /// <summary>A count past the target, as a finished chain keeps, or a target of zero shows a full bar.</summary>
    public void ShowValue(float count, int target)
    {
        valueConditionUI.FillAmount = target > 0 ? Math.Clamp(count / target, 0, 1) : 1;
        var text = $"{(int)Math.Clamp(count, 0, target)}/{target}";
        foreach (var label in textConditionCount)
            label.Text = text;
    }

    /// <summary>What a record whose quest the sheet no longer holds shows.</summary>
    public void ShowNothing()
    {
        valueConditionUI.FillAmount = 0;
        foreach (var label in textConditionCount)
            label.Text = "";
    }
}
