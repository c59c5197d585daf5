using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The dialog before a level: its goals or, later on, the winning streak, and the specials to start with.</summary>
public sealed class SelectLevelPopup() : StartLevelPopup(SceneName.Main)
{
    public Label textLevel = null!;
    public ItemBoosterSelect[] itemSelectUis = [];

    public Node conditionObject = null!;
    public List<ItemMapCondition> itemsMapCondition = [];

    public Node giftObject = null!;
    public StreakBar streak = null!;
    public ButtonCustom infoWiningStackBtn = null!;

    private static GamePlayData Progress => DataManager.GamePlayData;

    protected override void OnCreate()
    {
        base.OnCreate();
        infoWiningStackBtn.onClick += () => PopupManager.Open(PopupPath.INFO_GIFT_POPUP, LayerPopup.Sub1);
    }

    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        textLevel.Text = Match3Logic.LevelTitle(isCombat: false);
        Array.ForEach(itemSelectUis, toggle => toggle.Show());
        ShowGoals();
        conditionObject.SetActive(!LevelRewards.AreStreaksOpen);
        giftObject.SetActive(LevelRewards.AreStreaksOpen);
        streak.Show(Progress.WinningCount);
    }

    // A bad file shows no goals here; it is reported when it is played.
    private void ShowGoals()
    {
        var path = ConfigAssetData.Match3MapConfig.PathOf(Progress.CurrentMap, Progress.CurrentMapIndex);
        itemsMapCondition.FreeAll();
        if (path is not null && LevelFile.TryRead(path, out var level, out _))
            Array.ForEach(level.condition, goal => itemsMapCondition.Obtain().Show(goal));
    }
}

/// <summary>One goal of the level to come.</summary>
public sealed class ItemMapCondition : Component
{
    public Image icon = null!;
    public Label textItem = null!;

    public void Show(BoardCondition goal)
    {
        icon.Sprite = ConfigAssetData.Match3GridConditionConfig.GetConditionById(goal.Id)?.Sprite;
        textItem.Text = TextExtension.GetDefaultString(goal.Value);
    }
}
