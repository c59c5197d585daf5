namespace Nerolith.Engine;

/// <summary>How a shape is coloured in.</summary>
/// <param name="Additive">Adds light to what lies behind instead of covering it.</param>
public record struct Paint(Color Color, Material? Material = null, bool Additive = false, Masking Masking = default)
{
    public static implicit operator Paint(Color color) => new(color);
}
