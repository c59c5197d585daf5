/*
 * Create plants the chosen specials at once, hidden, and leaves a timeline to reveal them and call
 * next. CanCreate must hold first, as each takes a cell from the list.
 */
using Nerolith.Data;

namespace Nerolith.Match3;

/// <summary>Pays for the specials chosen in the level dialog, and reveals them on the board one by one.</summary>
public sealed class BonusSelectBooster
{
    private const float SecondsAfterLast = 0.5f;

    public float firstReveal = 0.25f;
    public float spacing = 0.25f;

    public static bool UseItemBooster => Match3Logic.itemsBoosterSelected.Count > 0;

    public static bool CanCreate() =>
        UseItemBooster && PlantedBonus.FreeCells().Count >= Match3Logic.itemsBoosterSelected.Count;

    public void Create(Action next)
    {
        var (timeline, cells, time) = (SequenseActionManager.Spawn(), PlantedBonus.FreeCells(), firstReveal);
        foreach (var chosen in Match3Logic.itemsBoosterSelected)
        {
            if (!chosen.IsUnLimited)
                DataManager.Match3ElementDataManager.ReduceSpecial((int)chosen.typeReward, 1);
            timeline.Join(time, new PlantedBonus(Match3Logic.GetItemById(chosen.id), cells).Reveal);
            time += spacing;
        }
        // Emptied before next runs, so a caller that checks UseItemBooster again moves on.
        Match3Logic.itemsBoosterSelected.Clear();
        // Three specials at the default pace are revealed at 0.25, 0.5 and 0.75 s, and next runs
        // at 1.5 s.
        SequenseActionManager.AddSequence(timeline.Join(time + SecondsAfterLast, next));
    }
}
