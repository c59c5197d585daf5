namespace Nerolith.UISystem;

/// <summary>A request to open a popup, with whatever the caller hands to it.</summary>
public sealed record PopupData(string Name = "", LayerPopup Layer = LayerPopup.Default, object? Data = null);
