using Nerolith.UI;

namespace Nerolith.UISystem;

/// <summary>Makes a button close the popup that it is part of.</summary>
public sealed class PopupCloser : Component
{
    protected override void OnCreate() =>
        Node.Get<ButtonCustom>().onClick += () => Node.FindInParents<PopupBase>()?.Close();
}
