namespace Nerolith.Match3;

/// <summary>The templates of a swap's effect, by its direction.</summary>
public sealed class Match3EffectConfig : ConfigAsset
{
    public Node swapUp = null!;
    public Node swapDown = null!;
    public Node swapLeft = null!;
    public Node swapRight = null!;
}
