using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>One place for a potion: a slot of a row, or a place in the supply.</summary>
public sealed class PotionSlotView : Component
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
}
