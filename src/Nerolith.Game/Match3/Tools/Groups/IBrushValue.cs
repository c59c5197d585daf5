namespace Nerolith.Match3;

/// <summary>A brush whose elements take a value that the designer types, such as the count of a drill or a curtain.</summary>
public interface IBrushValue
{
    bool Owns(Node template);

    int currentValue { get; }

    /// <summary>Takes a number above 0; the rest changes nothing, so a value never typed is written as 0.</summary>
    void OnChangeValue(int value);
}
