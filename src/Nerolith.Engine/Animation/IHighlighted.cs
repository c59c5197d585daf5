namespace Nerolith.Engine;

/// <summary>Something that clips can flash white.</summary>
public interface IHighlighted
{
    float Highlight { get; set; }
}
