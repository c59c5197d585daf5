namespace Nerolith.Engine;

/// <summary>Hides whatever its node's descendants show outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : Widget;
