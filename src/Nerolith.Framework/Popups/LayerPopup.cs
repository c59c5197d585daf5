namespace Nerolith.UISystem;

/// <summary>The popup layers, from back to front. Each shows one popup at a time.</summary>
public enum LayerPopup
{
    Default,
    Background,
    Menu,
    Main,
    Sub1,
    Sub2,
    Notify,
    Tutorial,
    Overlay,
    Screen,
}
