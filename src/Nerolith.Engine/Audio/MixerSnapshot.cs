namespace Nerolith.Engine;

/// <summary>The states between which the whole mix can blend.</summary>
public enum MixerSnapshot
{
    Clear,
    Muffled,
}
