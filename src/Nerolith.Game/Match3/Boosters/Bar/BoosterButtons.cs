namespace Nerolith.Match3;

/// <summary>The baking tool's button.</summary>
public sealed class BakingToolItem() : ItemGamePlay(BoosterType.BakingTool, new BoosterBakingTool())
{
    protected override Node[] ToolVisuals => [ConfigAssetData.Match3GridItemConfig.bakingToolTemplate];
}

/// <summary>The roller's button.</summary>
public sealed class ArrowItem() : ItemGamePlay(BoosterType.Roller, new BoosterArrow())
{
    protected override Node[] ToolVisuals =>
        [
            ConfigAssetData.Match3GridItemConfig.arrowToolTemplate,
            ConfigAssetData.Match3GridItemConfig.arrowHeadTemplate,
        ];

    protected override void AddLogic()
    {
        if (!Match3Logic.finishMap)
            base.AddLogic();
    }
}

/// <summary>The cannon's button.</summary>
public sealed class CanonItem() : ItemGamePlay(BoosterType.Canon, new BoosterCanon());

/// <summary>The jester hat's button. The hat is applied from its tool popup; a touch on a board only puts it away.</summary>
public sealed class JesterHatIItem() : ItemGamePlay(BoosterType.JesterHat, new BoosterJesterHat())
{
    protected override bool IsBoardBusy => base.IsBoardBusy || !Match3Logic.canInput;

    public override void OnUp(GridSlot? cell) => Close();

    public override void OnUpCombat(CombatSlot cell) => Close();
}
