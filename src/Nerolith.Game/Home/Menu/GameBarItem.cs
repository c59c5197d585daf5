/*
 * Turns a tap into a request to the parent GameBar, which then calls SetSelected on its tabs, so a
 * tab's look follows the bar and not the tap itself.
 */
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A tab. The selected one takes more of the bar.</summary>
public sealed class GameBarItem : Component
{
    public const string SelectClip = "Select";
    public const string OutSelectClip = "OutSelect";

    /// <summary>Its page.</summary>
    public int index;
    public bool comingSoon;
    public ButtonCustom btnClick = null!;
    public ClipPlayer animation = null!;
    public LayoutShare layout = null!;
    public float selectPriority = 1.5f;
    public float outPriority = 1;

    public bool inSelect { get; private set; }

    public void Select()
    {
        // JumpToShop and OpenHome come through here too, so the lock holds them back as well as
        // taps.
        if (MainMenuPopup.Lock)
            return;
        if (comingSoon)
            PopupManager.ShowToast("Coming soon");
        else
            Node.FindInParents<GameBar>()!.Select(this);
    }

    public void SetSelected(bool selected)
    {
        // The bar calls this on unchanged tabs too; without the early return their clips would
        // replay.
        if (selected == inSelect)
            return;
        inSelect = selected;
        layout.Weight = selected ? selectPriority : outPriority;
        animation.Play(selected ? SelectClip : OutSelectClip);
    }

    protected override void OnCreate() => btnClick.onClick += Select;
}
