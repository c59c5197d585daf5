namespace Nerolith;

// The bet, which cycles through the entries of TokenMultiple.
public static partial class SlotMachineLogic
{
    /// <summary>-1 when the bet is none of the entries.</summary>
    public static int GetIndexMultiple => IndexOf(ConditionToken);

    /// <param name="isLast">The bet is now the highest.</param>
    public static void NextMultiple(out bool isLast)
    {
        var next = (Math.Max(0, GetIndexMultiple) + 1) % TokenMultiple.Count;
        isLast = next == TokenMultiple.Count - 1;
        SetBet(next);
    }

    /// <param name="isLast">The bet wrapped from the lowest to the highest.</param>
    public static void PreviousMultiple(out bool isLast)
    {
        var previous = Math.Max(0, GetIndexMultiple) - 1;
        isLast = previous < 0;
        SetBet(isLast ? TokenMultiple.Count - 1 : previous);
    }

    public static bool IsMaxMultiple(int value) => value == TokenMultiple[^1];

    private static int IndexOf(int bet)
    {
        for (var i = 0; i < TokenMultiple.Count; i++)
            if (TokenMultiple[i] == bet)
                return i;
        return -1;
    }

    private static void SetBet(int index)
    {
        ConditionToken = TokenMultiple[index];
        Record.Multiple = ConditionToken;
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
    }
}
