namespace Nerolith.Match3;

/// <summary>A cover that counts towards its goal at every hit.</summary>
public sealed class ElementHoney : Cover
{
    public override TileGroup GroupId => count > 0 ? TileGroup.Honey : TileGroup.Available;

    protected override void Redraw() => HoneyConditionTools.Current?.Refresh(position);

    protected override void OnWorn() => Match3Logic.AddCondition(IdCondition, 1);
}
