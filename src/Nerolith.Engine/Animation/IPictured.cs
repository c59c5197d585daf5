namespace Nerolith.Engine;

/// <summary>Something whose sprite clips and skins can swap.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
