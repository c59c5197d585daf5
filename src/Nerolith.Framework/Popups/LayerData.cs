namespace Nerolith.UISystem;

/// <summary>Where a layer's popups are placed, and the group that fades them.</summary>
public sealed record LayerData(LayerPopup Layer, UiRect Rect, UiGroup Group);
