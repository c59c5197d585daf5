namespace Nerolith.Match3;

// Starting a swap, with its sound and its effect.
public static partial class Match3Logic
{
    private const float SwapEffectSeconds = 1;

    public static IDetectForSwap GetDetectForSwap { get; } = new DefaultDetectForSwap();

    /// <summary>Swaps a cell's item with a neighbour, which may be empty. Busy cells refuse silently.</summary>
    public static void SwapItem(GridSlot slot1, GridSlot slot2)
    {
        if (Swapping(slot1.position) || Swapping(slot2.position) || !slot1.IsMovable || slot1.Moving || slot2.Moving)
            return;
        PlaySoundSwap();
        SwapExtension.Swap(slot1, slot2);
    }

    public static void PlaySoundSwap() =>
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.swapSound);

    /// <summary>Shows the swish of a drag from a cell. A diagonal has none.</summary>
    public static void SwapEffect(GridPosition direction, Node from)
    {
        var effects = ConfigAssetData.Match3EffectConfig;
        var template = direction.GetNormalize() switch
        {
            (0, -1) => effects.swapLeft,
            (0, 1) => effects.swapRight,
            (-1, 0) => effects.swapUp,
            (1, 0) => effects.swapDown,
            _ => null,
        };
        if (template is not null)
            PoolManager.SpawnFor(template, from.Position, SwapEffectSeconds);
    }

    /// <summary>Exchanges two items whatever comes of it: nothing is combined and no move is spent.</summary>
    public static void Swap(GridSlot slot1, GridSlot slot2, Action? callBack) =>
        SwapExtension.Animate(slot1, slot2, isValid: true, callBack);

    /// <summary>Shows two items crossing and returning.</summary>
    public static void SwapFailVisual(GridSlot slot1, GridSlot slot2, Action? callBack) =>
        SwapExtension.Animate(slot1, slot2, isValid: false, callBack);
}
