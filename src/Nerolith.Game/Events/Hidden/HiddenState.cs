namespace Nerolith.GameEvent;

/// <summary>A piece in a cell of the Hidden board.</summary>
public class HiddenState : Component
{
    /// <summary>Its kind.</summary>
    public int id;

    /// <summary>Its cell.</summary>
    public int position;

    public virtual void SetupData(object data) { }

    public virtual void OnClick() { }

    public virtual void Show() => Node.SetActive(true);

    /// <summary>Stands on a cell, under the cell's parent.</summary>
    public HiddenState At(HiddenSlot slot)
    {
        Node.SetParent(slot.Node.Parent);
        Node.LocalPosition = slot.Node.LocalPosition;
        return this;
    }
}

/// <summary>A piece of a hidden object: a tap on its cell counts for the object.</summary>
public sealed class HiddenStateGroup : HiddenState
{
    public DefaultGroupHiddenLogic? logic;

    public override void SetupData(object data) => logic = data as DefaultGroupHiddenLogic;

    public override void OnClick() => logic?.Execute(position);

    protected override void OnDisable() => logic = null;
}
