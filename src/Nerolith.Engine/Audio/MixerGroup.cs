namespace Nerolith.Engine;

/// <summary>Sources that are turned up and down together.</summary>
public sealed class MixerGroup : IShared
{
    /// <summary>At and below this level a group is not heard at all.</summary>
    public const float Silence = -80;

    internal MixerGroup() { }

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
