namespace Nerolith.Match3;

// Hitting cells, clearing matches and firing specials.
public static partial class Match3Logic
{
    private static bool isHittingMatch;

    public static ICombine GetDefaultCombine { get; } = new DefaultCombine();
    public static ICombine GetDefaultWithSpecialCombine { get; } = new DefaultWithSpecialCombine();
    public static ICombine GetSpecialWithSpecialCombine { get; } = new SpecialWithSpecialCombine();
    public static INextStateDetector GetDetectNextState { get; } = new NextStateDetectorMatch();
    public static IExecuteItems GetForceRemoveItem { get; } = new ForceRemoveItems();
    public static IExecuteItems GetSolveItems => field ??= new SolveItems();
    public static IExecuteItems GetJustExecute => field ??= new JustSolveItem();
    public static IExecuteItems GetExecuteFromSpecial => field ??= new SolveItemsFromSpecial();

    /// <summary>Clears detected cells: the neighbours are hit, then the cells, then the specials are made. False for none.</summary>
    public static bool ClearMatch(ReadOnlySpan<int> detected)
    {
        if (detected.IsEmpty)
            return false;
        // A hit may start another detection, which would overwrite the detector's buffer.
        Span<int> cells = stackalloc int[detected.Length];
        detected.CopyTo(cells);
        HitMatch(cells);
        PlaySoundMatch();
        Fill();
        return true;
    }

    /// <summary>A direct hit on a cell, from its own match or from a blast that started at another.</summary>
    public static void NextStateFrom(GridSlot slotExecute, GridSlot slotFrom)
    {
        NoteClear();
        slotExecute.NextStateFrom(slotFrom, ClearType.None);
    }

    /// <inheritdoc cref="GridSlot.ForceNextState"/>
    public static void ForceNextState(GridSlot slot)
    {
        NoteClear();
        slot.ForceNextState();
    }

    /// <summary>Takes a plain item or an element item off the board, unless its cell is locked or covered.</summary>
    public static void ForceRemoveItem(GridSlot slot) => GetForceRemoveItem.Execute(slot, calculateFillData: true);

    /// <summary>Fires the special in a cell, at once unless others wait.</summary>
    public static void ExecuteSpecial(GridSlot slot) => ManagerSolveSpecial.instance.Execute(slot);

    /// <summary>Fires a special as the player's move: the after-move actions run when its effect ends.</summary>
    public static void FireAsMove(GridSlot slot)
    {
        slot.item?.executeWhenComplete = ExecuteBufferMoveCountAction;
        ExecuteSpecial(slot);
    }

    public static void PlaySoundMatch() =>
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.matchSound);

    /// <summary>The hint is out of date, and the board must settle again even if nothing falls.</summary>
    internal static void NoteClear()
    {
        FindSwapDetect.Cancel();
        FillGamePlayUpdate.instance.RequestSettle();
    }

    // An element that a match takes off the board asks for a fill. A special made then would be hit by its own match.
    private static void HitMatch(ReadOnlySpan<int> cells)
    {
        isHittingMatch = true;
        try
        {
            GetDetectNextState.DetectAndNextState(cells);
            foreach (var cell in cells)
                NextStateFrom(gridSlots[cell], gridSlots[cell]);
        }
        finally
        {
            isHittingMatch = false;
        }
    }
}
