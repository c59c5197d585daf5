namespace Nerolith.Match3;

/// <summary>
/// A painting tool of the combat designer. Every pointer step goes to all brushes, and a brush acts only on the
/// templates that are its own. A press calls <see cref="OnDown"/>, then over the board <see cref="CheckSlot"/>; a drag
/// calls <see cref="OnUpdate"/>, a release <see cref="OnUp"/>. The cell is null off the board.
/// </summary>
public abstract class IMapDrawCombatChallenge : Component
{
    /// <summary>The palette's choice changed; null when nothing is chosen.</summary>
    public virtual void OnSelectTemplate(Node? template) { }

    /// <summary>Each frame: the centre of the cell under the pointer, or whether it is off the board.</summary>
    public virtual void UpdatePosition(Vector3 position, bool onBoard) { }

    public virtual void CheckSlot(CombatSlot slot, Node template) { }

    public virtual void OnDown(CombatSlot? slot) { }

    public virtual void OnUp(CombatSlot? slot) { }

    public virtual void OnUpdate(CombatSlot? slot) { }

    /// <summary>While the designer erases.</summary>
    public virtual void OnRemove(CombatSlot slot) { }

    /// <summary>After a wave was loaded or made, and after a test.</summary>
    public virtual void Reload() { }
}
