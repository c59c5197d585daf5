namespace Nerolith.Match3;

/// <summary>
/// A painting tool of the level editor. The editor offers every pointer step to all its brushes, and a brush acts only
/// on the templates that are its own. A press calls <see cref="OnDown"/> on every brush, then, over the board,
/// <see cref="CheckSlot"/>; a drag calls only <see cref="OnUpdate"/>, and a release <see cref="OnUp"/>.
/// </summary>
public abstract class IMapDraw : Component
{
    /// <summary>When the designer picks a template in the inspector.</summary>
    public virtual void OnSelectTemplate(Node? template) { }

    /// <summary>Each frame of the inspector's editor: the centre of the cell under the pointer, or not on the board.</summary>
    public virtual void UpdatePosition(Vector3 position, bool onBoard) { }

    /// <summary>Paints one cell of the live board with the designer's template, if that is this brush's.</summary>
    public virtual void CheckSlot(GridSlot slot, Node template) { }

    /// <summary>The cell is null off the board.</summary>
    public virtual void OnDown(GridSlot? slot) { }

    /// <inheritdoc cref="OnDown"/>
    public virtual void OnUp(GridSlot? slot) { }

    /// <inheritdoc cref="OnDown"/>
    public virtual void OnUpdate(GridSlot? slot) { }

    /// <summary>After a record was loaded, made or cleared, and after a test.</summary>
    public virtual void Reload() { }

    /// <summary>When a test starts.</summary>
    public virtual void Clear() { }
}
