using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>One place for a potion: a slot of a row, or a place in the supply. A potion of the supply can be dragged.</summary>
public sealed class PotionSlotView : Component, IDragHandler
{
    public int position;
    public Image potion = null!;

    /// <summary>The shadow of the kind that a wrong potion left here.</summary>
    public Image failMark = null!;
    public Node successMark = null!;

    /// <summary>Null in a row that only shows an earlier attempt.</summary>
    public ButtonCustom? button;

    /// <summary>A look for each kind of potion, and the mark that each leaves.</summary>
    public Sprite[] looks = [];
    public Sprite[] failLooks = [];

    /// <summary>Hears the slot's taps and drags; set by the screen that shows the row.</summary>
    public IPotionSlotListener? listener { get; set; }

    /// <summary>The kind standing here; -1 for none.</summary>
    public int Kind { get; private set; } = -1;

    public void Show(int kind)
    {
        Kind = kind;
        potion.Node.SetActive(kind >= 0);
        if (kind >= 0)
            potion.Sprite = looks[kind];
    }

    public void MarkRight(bool right) => successMark.SetActive(right);

    public void MarkWrong(int kind)
    {
        failMark.Node.SetActive(kind >= 0);
        if (kind >= 0)
            failMark.Sprite = failLooks[kind];
    }

    public void ResetData()
    {
        Show(-1);
        MarkRight(false);
        MarkWrong(-1);
    }

    public void OnBeginDrag(PointerEvent pointer) => listener?.BeginDrag(this, pointer.World);

    public void OnDrag(PointerEvent pointer) => listener?.Drag(this, pointer.World);

    public void OnEndDrag(PointerEvent pointer) => listener?.Drop(this, pointer.Over?.FindInParents<PotionSlotView>());

    protected override void OnCreate()
    {
        if (button is not null)
            button.onClick += () => listener?.Tapped(this);
    }
}

/// <summary>What a screen does with the taps and drags of its potions.</summary>
public interface IPotionSlotListener
{
    void Tapped(PotionSlotView slot);

    void BeginDrag(PotionSlotView slot, Vector3 world);

    void Drag(PotionSlotView slot, Vector3 world);

    void Drop(PotionSlotView slot, PotionSlotView? target);
}
