namespace Nerolith.Sort;

/// <summary>The load of a car: a coffee pack, or a pile of stack items, bottom first.</summary>
public sealed class TrainItem : Component
{
    /// <summary>
    /// The turn of an item lying on a car, under the load's anchor: none, since the anchor already lays whatever is
    /// built for the board onto the car, packs and items alike.
    /// </summary>
    public static readonly Quaternion Lying = Quaternion.Identity;

    public CoffeePack? pack;

    /// <summary>Where the load sits on the car.</summary>
    public Node parent = null!;
    public List<HexaItem> items = [];
    public Node? highLight;
    public Node? shadowItem;

    /// <summary>A station is unloading the car.</summary>
    public bool isTransfer;
    public WorldText? textCountItem;

    /// <summary>Plays the car's clips: its release once a station has emptied it as a second car, and its spawn.</summary>
    public ClipPlayer? anim;
    public string nameAnimConnect = "Release";
    public string animSpawn = "Spawn";

    private bool isReleasing;

    public bool HasPack => pack is not null;

    public bool IsEmpty => items.Count == 0;

    public HexaItem GetTop => items[^1];

    public void PushPack(CoffeePack newPack)
    {
        Take(newPack);
        newPack.Node.TweenLocalPosition(Vector3.Zero, 0.2f);
        newPack.Node.TweenRotation(Quaternion.Identity, 0.2f);
    }

    public void ForcePushPack(CoffeePack newPack)
    {
        Take(newPack);
        (newPack.Node.LocalPosition, newPack.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Gives a carried pack and its cups back to their pools.</summary>
    public void ClearPack()
    {
        if (pack is null)
            return;
        pack.Release();
        pack = null;
    }

    /// <summary>Lays an item on the pile: it slides onto the moving car in a quarter of a second.</summary>
    public void PushItem(HexaItem item)
    {
        items.Add(item);
        var offset = Step(items.Count - 1);
        item.Node.SetParent(parent, keepWorldPose: true);
        item.Node.LocalRotation = Lying;
        var from = item.Node.Position;
        Tween
            .Value(0, 1, 0.25f, t => item.Node.Position = Vector3.Lerp(from, parent.Position + offset, t))
            .Eased(Ease.Linear)
            .For(item.Node)
            .OnComplete(() => shadowItem?.SetActive(true));
        SetCountItem(items.Count);
    }

    public void RemoveTop()
    {
        items.RemoveAt(items.Count - 1);
        if (IsEmpty)
            DisableShadow();
        SetCountItem(items.Count);
    }

    /// <summary>Forgets the pile without giving its items back: another holder has them now.</summary>
    public void HandOver()
    {
        items.Clear();
        DisableShadow();
        SetCountItem(0);
    }

    public void ClearAll()
    {
        foreach (var item in items)
        {
            item.Node.KillTweens();
            PoolManager.Recycle(item);
        }
        HandOver();
    }

    public void ReUpdateVisual()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var node = items[i].Node;
            node.SetParent(parent, keepWorldPose: false);
            (node.Position, node.LocalRotation) = (parent.Position + Step(i), Lying);
        }
        if (!IsEmpty)
            shadowItem?.SetActive(true);
        SetCountItem(items.Count);
    }

    public void SetCountItem(int count)
    {
        if (textCountItem is null)
            return;
        textCountItem.Text = count > 0 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        textCountItem.Node.Position = parent.Position + Step(count);
    }

    /// <summary>A second car emptied by a station plays its release and is put away once that has played.</summary>
    public void FinishTransfer()
    {
        if (anim?.Find(nameAnimConnect) is not { } clip)
        {
            Node.SetActive(false);
            return;
        }
        anim.Play(clip.Name);
        isReleasing = true;
        Tween.After(clip.Length, PutAway).For(this);
    }

    public void PlaySpawn() => anim?.Play(animSpawn);

    /// <summary>Shows a second car that is put away, or being put away, springing in.</summary>
    public void Reveal()
    {
        if (Node.IsActive && !isReleasing)
            return;
        Tween.KillAllOf(this);
        isReleasing = false;
        Node.SetActive(true);
        PlaySpawn();
    }

    public void HighLight(bool isHighLight) => highLight?.SetActive(isHighLight);

    public void DisableShadow() => shadowItem?.SetActive(false);

    protected override void OnEnable()
    {
        (isTransfer, isReleasing) = (false, false);
        ClearAll();
    }

    private void PutAway()
    {
        isReleasing = false;
        Node.SetActive(false);
    }

    // The count is read upright wherever the road turns the car.
    protected override void OnLateFrame() => textCountItem?.Node.Rotation = Quaternion.Identity;

    private static Vector3 Step(int index) => SlotHexa.BufferSpace * (index * SlotHexa.StackSpace);

    private void Take(CoffeePack newPack)
    {
        pack = newPack;
        newPack.Node.KillTweens();
        newPack.Node.SetParent(parent, keepWorldPose: true);
    }
}
