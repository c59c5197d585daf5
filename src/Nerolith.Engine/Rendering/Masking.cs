namespace Nerolith.Engine;

/// <summary>The sets of masks that can be in use at once without disturbing each other.</summary>
public enum MaskChannel
{
    /// <summary>For hiding the things of a scene.</summary>
    Scene,

    /// <summary>For holes in a layer that dims the screen; spotlights use it too.</summary>
    Dimmer,

    /// <summary>For keeping something within a shape.</summary>
    Shape,
}

/// <summary>Shows something only inside or only outside the masks of one channel.</summary>
public readonly record struct Masking
{
    // The shader reads this byte: 0 for none, then inside and outside for each channel in turn.
    private readonly byte code;

    private Masking(int code) => this.code = (byte)code;

    public static Masking None => default;

    public MaskChannel Channel => (MaskChannel)((code - 1) / 2);
    public bool IsInside => code % 2 == 1;

    public static Masking Inside(MaskChannel channel) => new((int)channel * 2 + 1);

    public static Masking Outside(MaskChannel channel) => new((int)channel * 2 + 2);
}
