namespace Nerolith.GameEvent;

/// <summary>A row of slots of one length: an attempt, the live row, or the supply under it.</summary>
public sealed class PotionRowView : Component
{
    public PotionSlotView[] slots = [];

    public int Length => slots.Length;

    /// <summary>Shows the kinds by slot; -1 leaves a slot empty.</summary>
    public void Show(int[] kinds)
    {
        foreach (var slot in slots)
            slot.ResetData();
        foreach (var (slot, kind) in slots.Zip(kinds))
            slot.Show(kind);
    }

    /// <summary>Shows an earlier attempt: right potions with their marks, wrong ones as their shadows only.</summary>
    public void ShowAttempt(PotionStep step, MissionCompareData attempt)
    {
        Show([]);
        foreach (var potion in attempt.dataCompare.Where(potion => potion.slot < Length))
        {
            var right = PotionEvent.IsRight(step, potion);
            slots[potion.slot].Show(right ? potion.index : -1);
            slots[potion.slot].MarkRight(right);
            slots[potion.slot].MarkWrong(right ? -1 : potion.index);
        }
    }
}
