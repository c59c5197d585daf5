namespace Nerolith.Legacy;

/// <summary>
/// A painting tool of the editor. Every tool hears every press, drag and release in painting mode, and only the one
/// whose <see cref="templates"/> hold the chosen template acts.
/// </summary>
public abstract class ElementDraw : Component
{
    /// <summary>The templates that this tool places, compared by identity.</summary>
    public Node[] templates = [];

    public virtual void OnDown(Slot slot, Node? template) { }

    public virtual void OnUp(Slot slot) { }

    public virtual void OnUpdate(Slot slot) { }

    protected bool Owns(Node? template) => template is not null && Array.IndexOf(templates, template) >= 0;

    protected static BoardTool Tool => BoardTool.instance!;

    protected static BoardManager Board => BoardTool.instance!.board!;

    /// <summary>Hands the editor's two values to a placed element and shows it.</summary>
    protected static void Dress(Element element)
    {
        element.SetData(Tool.elementValue);
        element.SetDataNext(Tool.elementValueNext);
        element.Show();
    }

    /// <summary>An element of the template, parented under the board and placed on the cell, still inactive.</summary>
    protected static T Take<T>(Node template, Slot at)
        where T : Component
    {
        var element = PoolManager.SpawnItem<T>(template);
        element.Node.SetParent(Board.Node, keepWorldPose: true);
        element.Node.Position = at.Node.Position;
        return element;
    }
}

/// <summary>A tool of the spawner mode: it hears every press on a cell.</summary>
public abstract class SpawnDraw : Component
{
    public virtual void SelectSlot(Slot slot) { }
}
