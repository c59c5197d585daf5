namespace Nerolith.Match3;

/// <summary>The booster bar: it keeps its buttons' counts up to date.</summary>
public sealed class ItemGamePlayController : Component
{
    public List<ItemGamePlay> items = [];

    public void LoadData() => items.ForEach(item => item.LoadData());

    protected override void OnCreate() => Match3Logic.updateBoosterUIAction = LoadData;

    protected override void OnEnable() => LoadData();
}
