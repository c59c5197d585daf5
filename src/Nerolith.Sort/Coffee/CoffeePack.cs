namespace Nerolith.Sort;

/// <summary>
/// A box with four cup seats that stands on a cell of the board or rides on a car. Cup i belongs on seat i; a pack
/// of four cups of one id is finished: its cups count for the goals and it slides off the board.
/// </summary>
public sealed partial class CoffeePack : Component
{
    /// <summary>The cups of a full pack.</summary>
    public const int MaxItem = 4;

    public SoundClip? cupPop;
    public SoundClip? cupMove;
    public SoundClip? cupFinish;
    public List<CoffeeItem> items = [];
    public List<Node> positions = [];

    /// <summary>Where a joining cup waits until it is seated.</summary>
    public Node? parentItems;
    public bool isBusy;
    public bool isMoving;

    /// <summary>The pack is finishing or being dropped: it counts once and takes no further part.</summary>
    public bool isLeaving;

    /// <summary>Counts the pack's turns out of the pool.</summary>
    public int life;

    /// <summary>Plays the pack's clips: a cup landing in a pack that is not yet full.</summary>
    public ClipPlayer? anim;
    public string itemMoveFinish = "CupLanded";

    /// <summary>The closed-box look of a finished pack.</summary>
    public Node? boxVisual;
    public List<PackPerId> packPerId = [];

    /// <summary>Cups that joined since the last seating and have not landed yet.</summary>
    public HashSet<CoffeeItem> coffeeModifier = [];

    public sealed class PackPerId
    {
        public int id;
        public Node? sceneObject;
    }

    public bool isEmpty => items.Count == 0;

    public int Count => items.Count;

    public bool IsFinished => items.Count >= MaxItem && items.TrueForAll(cup => cup.id == items[0].id);

    public void ActiveById(int id)
    {
        foreach (var look in packPerId)
            look.sceneObject?.SetActive(look.id == id);
    }

    public bool ContainItem(int id) => items.Exists(cup => cup.id == id);

    public int CountOfId(int id) => items.Count(cup => cup.id == id);

    /// <summary>Gives every cup back to its pool and opens the box.</summary>
    public void ClearAll()
    {
        foreach (var cup in items)
        {
            cup.Node.KillTweens();
            PoolManager.Recycle(cup);
        }
        items.Clear();
        coffeeModifier.Clear();
        isBusy = false;
        boxVisual?.SetActive(false);
    }

    /// <summary>Stops the pack where it is and gives it and its cups back to their pools.</summary>
    public void Release()
    {
        Stop();
        ClearAll();
        PoolManager.Recycle(this);
    }

    /// <summary>Seats a cup while the pack is built; the pack takes the look of the last cup set.</summary>
    public void SetItem(int index, CoffeeItem item)
    {
        coffeeModifier.Clear();
        var seat = positions[index];
        item.Node.SetParent(seat, keepWorldPose: false);
        (item.Node.LocalPosition, item.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        items.Add(item);
        ActiveById(item.id);
    }

    /// <summary>Takes a cup over from another pack; it stays where it is until the next seating.</summary>
    public void AddItem(CoffeeItem item)
    {
        if (items.Contains(item))
            return;
        coffeeModifier.Add(item);
        item.Node.SetParent(parentItems ?? Node, keepWorldPose: true);
        items.Add(item);
    }

    public void RemoveItem(CoffeeItem item) => items.Remove(item);

    /// <summary>Plays the dropping of an empty pack and gives it back to its pool.</summary>
    public void FinishPackEmpty()
    {
        isLeaving = true;
        var stopped = CutShort();
        Node.TweenScale(0, 0.3f).Delayed(0.05f);
        stopped?.Invoke();
        PoolManager.Recycle(this, 0.5f);
    }

    protected override void OnEnable()
    {
        // A pooled pack comes back as it was made, whatever its last exit did to it.
        Node.LocalScale = Vector3.One;
        (isBusy, isMoving, isLeaving, landing) = (false, false, false, null);
        life++;
        boxVisual?.SetActive(false);
    }
}
