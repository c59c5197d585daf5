namespace Nerolith.GameEvent;

/// <summary>A brush of the Hidden map drawing tool. A press calls <see cref="OnDown"/>, then on a cell <see cref="CheckSlot"/>.</summary>
public abstract class IDrawMapHidden : Component
{
    public virtual void CheckSlot(HiddenSlot slot, HiddenState template) { }

    /// <summary>The cell is null off the board.</summary>
    public virtual void OnDown(HiddenSlot? slot) { }
}
