using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>One corner of a triangle as a backend gets it: in design pixels, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex
{
    public readonly Vector2 Position;

    /// <summary>On the page, from its top left.</summary>
    public readonly Vector2 Uv;

    /// <summary>Red in the lowest byte. An alpha of 0 covers nothing, so such a colour is added.</summary>
    public readonly uint Color;
    public readonly Look Look;
    public readonly Masking Masking;

    internal Vertex(in Corner corner, in Paint paint, Look look)
    {
        (Position, Uv, Look, Masking) = (corner.Point, corner.Uv, look, paint.Masking);
        Color = Pack(corner.Color * paint.Color, paint.Additive);
    }

    /// <summary>Premultiplies a colour into four bytes, red first; an added one keeps an alpha of 0.</summary>
    internal static uint Pack(Color color, bool additive)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        var light = ToByte(color.R * alpha) | ToByte(color.G * alpha) << 8 | ToByte(color.B * alpha) << 16;
        return (uint)(light | (additive ? 0 : ToByte(alpha) << 24));
    }

    internal static byte ToByte(float fraction) => (byte)Math.Clamp((int)(fraction * 255 + 0.5f), 0, 255);
}

/// <summary>What is done to a texel before it is tinted, each from 0 to 255.</summary>
/// <param name="Edge">Where the distance field of a font's page is cut.</param>
public readonly record struct Look(byte Highlight, byte Grey, byte Edge);
