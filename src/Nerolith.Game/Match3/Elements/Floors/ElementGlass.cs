namespace Nerolith.Match3;

/// <summary>A pane under an item. It has no picture of its own: neighbouring panes are drawn as one sheet.</summary>
public sealed class ElementGlass : Floor
{
    public ElementGlass() => maxValue = 2;

    public override TileGroup GroupId => TileGroup.Glass;

    public override void UpgradeState()
    {
        base.UpgradeState();
        Outline();
    }

    /// <summary>Brings both sheets up to date with this cell; needed for a pane that is laid during play.</summary>
    public void Outline()
    {
        GlassConditionTools.Current?.Refresh(position);
        GlassCondition2Tools.Current?.Refresh(position);
    }

    protected override void OnWorn() => Outline();
}
