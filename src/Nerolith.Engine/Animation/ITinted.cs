namespace Nerolith.Engine;

/// <summary>Something whose colour tweens and clips can change.</summary>
public interface ITinted : IFading
{
    Color Color { get; set; }

    float IFading.Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
