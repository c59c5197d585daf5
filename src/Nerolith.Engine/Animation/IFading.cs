namespace Nerolith.Engine;

/// <summary>Something whose opacity tweens and clips can change.</summary>
public interface IFading
{
    float Alpha { get; set; }

    /// <summary>Whether this is a group, whose look also applies to all that is drawn below it.</summary>
    bool FadesChildren => false;
}
