namespace Nerolith.Sort;

/// <summary>
/// One hexagonal cell: a stack of items, bottom first, that rises a step up and toward the viewer with each item, with
/// its count over the top. A cell may be a hole. On board 1 it may also carry a coffee pack.
/// </summary>
public sealed partial class SlotHexa : Component, IExecuting
{
    /// <summary>The rise of one item, as a share of <see cref="BufferSpace"/>.</summary>
    public const float StackSpace = 0.07f;

    /// <summary>
    /// The most items that a count stands over. A taller stack rises into the cell behind it, so its count stays at this
    /// height, on the stack's face, clear of the count of the cell behind.
    /// </summary>
    public const int CountHeightLimit = 8;

    /// <summary>One stacking step before scaling: back, toward the viewer, and 0.65 up.</summary>
    public static readonly Vector3 BufferSpace = new(0, 0.65f, -1);

    /// <summary>The engine's back direction, toward the viewer.</summary>
    public static readonly Vector3 Back = new(0, 0, -1);

    private static readonly string[] Counts = [.. Enumerable.Range(0, 100).Select(n => n.ToString(CultureInfo))];

    public bool isRemovingPack;

    /// <summary>The cell's index on its board; -1 off the boards.</summary>
    public int position = -1;

    /// <summary>The foot of the stack.</summary>
    public Node parentItem = null!;
    public List<HexaItem> items = [];
    public Node? visual;
    public WorldText? textCountItem;
    public Node? shadowItem;
    public bool removed;
    public Node? highLight;
    public ParticleEmitter? finishTemplate;
    public SoundClip? landSound;

    public bool HasItem => items.Count > 0;
    public bool IsEmpty => items.Count == 0;

    /// <summary>The id of the top item; only asked of a stack that has one.</summary>
    public int CurrentId => items[^1].id;

    private static System.Globalization.CultureInfo CultureInfo => System.Globalization.CultureInfo.InvariantCulture;

    public void SetRemoved(bool isRemove)
    {
        removed = isRemove;
        visual?.SetActive(!isRemove);
    }

    public void ShowHighLight(bool isHighLight) => highLight?.SetActive(isHighLight && !removed);

    public void DisableShadow() => shadowItem?.SetActive(false);

    /// <summary>Gives every item back to the pool, also those still clearing, and empties the label and the looks.</summary>
    public void ClearAll()
    {
        foreach (var item in items)
            Recycle(item);
        foreach (var item in leaving)
            Recycle(item);
        items.Clear();
        leaving.Clear();
        SetCountItem(0);
        ShowHighLight(false);
        DisableShadow();
        ClearPack();
        isRemovingPack = false;
    }

    /// <summary>Every item of the top item's id, from the top down, also those buried under other ids.</summary>
    public List<HexaItem> GetAllTop()
    {
        var top = new List<HexaItem>();
        if (IsEmpty)
            return top;
        var id = CurrentId;
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].id == id)
                top.Add(items[i]);
        return top;
    }

    /// <summary>Puts each item in its place on the stack, and the count and the shadow with them.</summary>
    public void ReUpdateVisual()
    {
        for (var i = 0; i < items.Count; i++)
            items[i].Node.Position = parentItem.Position + BufferSpace * (i * StackSpace);
        SetCountItem(items.Count);
        shadowItem?.SetActive(HasItem);
    }

    /// <summary>Shows the count just above the top item, or over the face of a tall stack; nothing for none.</summary>
    public void SetCountItem(int count)
    {
        if (textCountItem is null)
            return;
        textCountItem.Text =
            count <= 0 ? ""
            : count < Counts.Length ? Counts[count]
            : count.ToString(CultureInfo);
        textCountItem.Node.Position =
            parentItem.Position + BufferSpace * (Math.Min(count, CountHeightLimit) * StackSpace);
    }

    public void RemoveItem(HexaItem item)
    {
        items.Remove(item);
        SetCountItem(items.Count);
    }

    public void StartExecuting() => BoardInGame.Current?.executing.Add(this);

    public void FinishExecuting() => BoardInGame.Current?.executing.Remove(this);

    /// <summary>Empties and gives back the coffee pack, where the cell carries one.</summary>
    partial void ClearPack();

    private static void Recycle(HexaItem item)
    {
        Tween.KillAllOf(item.Node);
        if (item.body is { } body)
            Tween.KillAllOf(body);
        item.Node.LocalScale = Vector3.One;
        PoolManager.Recycle(item.Node);
    }
}
