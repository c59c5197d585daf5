/*
 * Redraws the mute switches from the saved flags each time it opens.
 */
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The settings at home.</summary>
public sealed class SettingPopup : PopupBase
{
    public MuteSwitches switches = null!;

    protected override void OnOpenStart() => switches.InitValue();
}
