namespace Nerolith.Sort;

/// <summary>
/// A plate of up to ten cakes, bottom first; the last is the top cake. Each height has its anchor, and a cake above the
/// last anchor stands on <see cref="parentItem"/>.
/// </summary>
public sealed partial class PlateSlot : Component
{
    public const int MaxItem = 10;

    public List<CakeItem> items = [];
    public Node? parentItem;
    public List<Node> parents = [];

    /// <summary>The plate is handing its top cakes to a goal plate.</summary>
    public bool isTransfer;

    public SoundClip? landSound;
    public SoundClip? fullSound;

    /// <summary>Raised once when a receiving plate is found full, and again only after it was emptied.</summary>
    public event Action<PlateSlot>? Filled;

    private bool isFilled;

    // Hand-overs that moved a cake and whose finish check has still to come.
    private int checksDue;

    public bool HasItem => items.Count > 0;

    public bool IsEmpty => items.Count == 0;

    public bool IsMax => items.Count == MaxItem;

    /// <summary>A hand-over to this plate has still to be checked: a row that leaves before would lose the fill.</summary>
    public bool IsChecking => checksDue > 0;

    /// <summary>The id of the top cake; only asked of a plate that has one.</summary>
    public int CurrentId => items[^1].id;

    public CakeItem GetTopCake => items[^1];

    /// <summary>Every cake of the top cake's id, top down, also those under cakes of another id.</summary>
    public List<CakeItem> GetAllTopCake
    {
        get
        {
            var id = CurrentId;
            var top = new List<CakeItem>();
            for (var i = items.Count - 1; i >= 0; i--)
                if (items[i].id == id)
                    top.Add(items[i]);
            return top;
        }
    }

    public Node GetParentByIndex(int index) => index < parents.Count ? parents[index] : parentItem!;

    public void AddCake(CakeItem cake) => items.Add(cake);

    /// <summary>Stands every cake on its anchor at once.</summary>
    public void ReUpdateVisual()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var cake = items[i].Node;
            cake.SetParent(GetParentByIndex(i), keepWorldPose: false);
            (cake.LocalPosition, cake.LocalRotation, cake.LocalScale) = (
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
        }
    }

    /// <summary>Gives every cake back to its pool, also one in flight.</summary>
    public void ClearAllCake()
    {
        foreach (var cake in items)
        {
            cake.Node.KillTweens();
            PoolManager.Recycle(cake);
        }
        items.Clear();
        isFilled = false;
    }

    /// <summary>
    /// The finish check of a receiving plate: a full one rings and says so, once; a full plate is checked again each
    /// time the cakes that it refuses are offered.
    /// </summary>
    public void CheckFinishItem()
    {
        if (!IsMax || isFilled)
            return;
        isFilled = true;
        AudioManager.PlayEffectWithBuffer(fullSound);
        Filled?.Invoke(this);
    }
}
