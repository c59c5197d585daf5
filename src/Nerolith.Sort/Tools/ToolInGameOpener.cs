using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>The designers' key of a sort scene: T opens the level jump.</summary>
public sealed class ToolInGameOpener : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.T))
            PopupManager.Open(ToolInGamePopup.Name, LayerPopup.Main);
    }
}
