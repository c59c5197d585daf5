using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>A potion that a tap moved, from one place to another; forward is from the supply into the row.</summary>
public readonly record struct PotionMove(int Kind, int From, int To, bool Forward, bool Filled);

/// <summary>What a check found: whether each slot was right, in slot order.</summary>
public sealed record PotionCheck(bool[] Right, IReadOnlyList<bool> WasKnown)
{
    public bool AllRight => Array.TrueForAll(Right, right => right);
}

// Taps and checks.
public sealed partial class PotionGame
{
    /// <summary>
    /// One tap on a potion in the supply or in the row, or a potion of the supply dropped on an empty slot
    /// (<paramref name="into"/>); null when nothing moves. A tap fills the first empty slot.
    /// </summary>
    public PotionMove? Tap(bool inRow, int position, int into = -1)
    {
        var place = inRow ? Row : Supply;
        if (Step is null || Armed || position < 0 || position >= place.Length || place[position] < 0)
            return null;
        if (inRow && IsKnown(position))
            return null;
        // Every tap asks for a spare potion, even one that takes a placed potion back.
        if (!Store.CanCompare(CountSelected + 1))
        {
            PopupManager.ShowToast(NotEnoughText);
            return null;
        }
        if (into >= 0 && (inRow || into >= Row.Length || Row[into] >= 0))
            return null;
        return inRow ? TakeBack(position) : Place(position, into >= 0 ? into : Array.IndexOf(Row, -1));
    }

    private PotionMove Place(int from, int to)
    {
        var kind = Supply[from];
        (Supply[from], Row[to]) = (-1, kind);
        CountSelected++;
        var filled = Array.IndexOf(Row, -1) < 0;
        if (filled)
            Pay();
        return new(kind, from, to, true, filled);
    }

    private PotionMove TakeBack(int from)
    {
        var kind = Row[from];
        var to = HomeOf(kind);
        (Row[from], Supply[to]) = (-1, kind);
        CountSelected--;
        return new(kind, from, to, false, false);
    }

    /// <summary>A full row is an attempt: it is saved with its cost before it is checked.</summary>
    private void Pay()
    {
        Store.SetCompare(Row.Select((kind, slot) => new PotionMissionData { index = kind, slot = slot }));
        Store.ReducePotionCount(CountSelected);
        (CountSelected, Armed) = (0, true);
    }

    /// <summary>
    /// Checks the armed row slot by slot. A right row keeps its attempt saved until the step is completed, so that
    /// closing the screen during its finish loses nothing; a wrong one leaves a fresh attempt dealt.
    /// </summary>
    public PotionCheck? ValidateData()
    {
        if (Step is null || !Armed || LastAttempt is not { } attempt)
            return null;
        var wasKnown = Row.Select((_, slot) => IsKnown(slot)).ToArray();
        var right = attempt.dataCompare.Select(potion => PotionEvent.IsRight(Step, potion)).ToArray();
        foreach (var potion in attempt.dataCompare.Where((_, slot) => right[slot] && !wasKnown[slot]))
            Known.Add(Copy(potion));
        Armed = false;
        var check = new PotionCheck(right, wasKnown);
        if (!check.AllRight)
            Deal();
        return check;
    }
}
