using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Shows a lock on the slot machine's tab until the machine opens.</summary>
public sealed class SlotTabLock : Component
{
    public Node lockIcon = null!;

    protected override void OnEnable() => lockIcon.SetActive(!SlotMachineMenuItem.IsUnlocked);
}
