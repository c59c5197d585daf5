namespace Nerolith.Engine;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
public sealed record DropdownEntry(string Text, Sprite? Icon = null);
