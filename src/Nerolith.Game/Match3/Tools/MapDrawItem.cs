namespace Nerolith.Match3;

/// <summary>Puts a new item into the pressed cell, or leaves it empty where its layers forbid items.</summary>
public sealed class MapDrawItem : IMapDraw
{
    public Node[] templates = [];

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template))
            return;
        slot.DiscardItem();
        if (slot.CanContainItem)
            Match3Logic.ChangeItem(slot, template);
    }
}
