namespace Nerolith.Match3;

/// <summary>Runs the swaps: decides whether each holds, animates it, and combines what it brought together.</summary>
public sealed class SwapExtension : GameSingleton<SwapExtension>
{
    private readonly TimedList<SwapItemData> running = new();
    private int movesUnderWay;

    private WorkWatch Watch => field ??= new(() => movesUnderWay = 0);

    /// <summary>The moves that the swaps still on their way will cost when they arrive.</summary>
    public static int MovesUnderWay => instance.movesUnderWay;

    /// <summary>The first cell must hold an item.</summary>
    public static void Swap(GridSlot slot1, GridSlot slot2)
    {
        var specials = SpecialsIn(slot1) + SpecialsIn(slot2);
        var isValid = IsValid(slot1, slot2);
        if (isValid)
            instance.CountMove();
        Animate(slot1, slot2, isValid, isValid ? () => Arrive(slot1, slot2, specials) : null);
    }

    internal static void Animate(GridSlot slot1, GridSlot slot2, bool isValid, Action? afterwards) =>
        instance.running.Start(SwapItemData.LegSeconds * (isValid ? 1 : 2)).Start(slot1, slot2, isValid, afterwards);

    protected override int UpdateOrder => StepOrder.Swaps;

    protected override void OnFrame() => running.Update(Time.Delta);

    // The swaps end with their work, and take their moves with them.
    private void CountMove()
    {
        movesUnderWay++;
        Watch.Arm();
    }

    private static int SpecialsIn(GridSlot slot) => slot.item is { IsSpecialItem: true } ? 1 : 0;

    private static bool IsValid(GridSlot slot1, GridSlot slot2) =>
        (slot1.item, slot2.item) switch
        {
            ({ IsSpecialItem: true }, null or { IsSpecialItem: true }) => true,
            ({ IsSpecialItem: true } special, { } plain) => special.CanCombineWithId(plain.id),
            ({ } plain, { IsSpecialItem: true } special) => special.CanCombineWithId(plain.id),
            _ => Match3Logic.GetDetectForSwap.DetectSwap(slot1, slot2),
        };

    private static void Arrive(GridSlot slot1, GridSlot slot2, int specials)
    {
        instance.movesUnderWay--;
        Combine(slot1, slot2, specials);
    }

    // A swap costs a move exactly when its rule reports that something happened.
    private static void Combine(GridSlot slot1, GridSlot slot2, int specials)
    {
        var rule = specials switch
        {
            0 => Match3Logic.GetDefaultCombine,
            1 => Match3Logic.GetDefaultWithSpecialCombine,
            _ => Match3Logic.GetSpecialWithSpecialCombine,
        };
        if (!rule.Combine(slot1, slot2))
            return;
        Match3Logic.ExecuteMoveTime();
        if (specials == 0)
            Match3Logic.ExecuteBufferMoveCountAction_Swap();
        // A special runs the after-move actions itself, when it has finished.
        Match3Logic.onValidateAction = specials == 0 ? Match3Logic.ExecuteBufferMoveCountAction : null;
    }
}
