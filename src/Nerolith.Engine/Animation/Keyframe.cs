namespace Nerolith.Engine;

/// <summary>A value at a time in seconds, and the ease by which it is reached from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Curve Ease);
