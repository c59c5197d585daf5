namespace Nerolith.Sort;

/// <summary>A plate of cakes, bottom first; the last is the top cake.</summary>
public sealed partial class PlateSlot : Component { }
