namespace Nerolith.Engine;

/// <summary>A clip to play, and the seconds over which to fade into it.</summary>
internal readonly record struct Cue(Clip? Clip, bool Loops, float Fade);
