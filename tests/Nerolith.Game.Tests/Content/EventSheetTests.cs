/*
 * Checks the quest chains and the endless chain held by the event controllers in the main menu
 * popup. Each fact loads the popup inside ContentCheck.Run, reads the rows of one or two
 * controllers and passes them to helpers that yield one sentence per fault, so an empty sequence
 * is a pass. The sequences are lazy and run only when ContentCheck lists them, while the game is
 * still launched. RewardFaults also serves the Pickaxe and Potion checks, so a change to its rules
 * changes theirs.
 */
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Content;

/// <summary>The event sheets that the home page's entries read.</summary>
public sealed class EventSheetTests
{
    /// <summary>Each coin of a gold reward holds the screen for a tenth of a second.</summary>
    private const int GoldStep = 50;
    /// <summary>
    /// The limit itself is allowed: 50 and 500 pass, while 75 and 550 are faults.
    /// </summary>
    private const int MostGold = 500;

    private static readonly int[] CountedGoals = [GoalId.Red, GoalId.Blue, GoalId.Green, GoalId.Yellow, GoalId.Purple];

    [Fact]
    public void QuestChainsRiseCountWhatLevelsCountAndPayWhatHasALook() =>
        ContentCheck.Run(() =>
        {
            // Single throws when the popup holds no controller of the type or more than one, which
            // ends the check at once instead of adding a fault.
            var menu = Resources.Require<Node>(PopupManager.PopupResourcePath + PopupPath.MAIN_MENU_POPUP);
            var book = menu.FindAllInChildren<BookGameEventController>().Single().configMap.Rows;
            var madness = menu.FindAllInChildren<PropellerMadnessGameEventController>().Single().configMap.Rows;
            return QuestFaults("Book", book, CountedGoals)
                .Concat(QuestFaults("Propeller Madness", madness, [GoalId.Propeller]));
        });

    [Fact]
    public void TheEndlessChainStartsFreeAndPaysWhatHasALook() =>
        ContentCheck.Run(() =>
        {
            // Prepending -1 gives the first row something to rise above, so a chain may start at
            // id 0 but not at a negative id.
            var menu = Resources.Require<Node>(PopupManager.PopupResourcePath + PopupPath.MAIN_MENU_POPUP);
            var rows = menu.FindAllInChildren<EndlessGameEventController>().Single().configMap.Rows;
            var faults = Rising("Endless", rows.Select(row => row.id).Prepend(-1))
                .Concat(rows.SelectMany(row => RewardFaults($"Endless {row.id}", row.rewardId, row.rewardValue)));
            // The list pattern also fails on an empty chain, so that case is reported with this
            // same message.
            return rows is [{ isFree: true }, ..] ? faults : faults.Append("The Endless chain does not start free");
        });

    private static IEnumerable<string> QuestFaults<TRow>(string chain, IReadOnlyList<TRow> rows, int[] goals)
        where TRow : QuestDataConfig
    {
        // A quest may go without a chest by holding NoChest; any other chest id must be found in
        // this collection.
        var chests = ConfigAssetData.Match3RewardConfigCollection;
        var faults = Rising(chain, rows.Select(row => row.Id));
        foreach (var row in rows)
        {
            var name = $"{chain} quest {row.Id}";
            if (!goals.Contains(row.ConditionId))
                faults = faults.Append($"{name} counts goal {row.ConditionId}, which no level counts for it");
            if (row.CountCondition < 1)
                faults = faults.Append($"{name} asks for {row.CountCondition}");
            if (row.ChestId != QuestDataConfig.NoChest && chests.GetChestConfigById(row.ChestId) is null)
                faults = faults.Append($"{name} shows chest {row.ChestId}, which has no look");
            faults = faults.Concat(RewardFaults(name, row.RewardId, row.RewardValue));
        }
        // With no rows the loop and Rising yield nothing, so an empty chain would pass without
        // this fault.
        return rows.Count == 0 ? faults.Append($"The {chain} chain is empty") : faults;
    }

    /// <summary>
    /// Pairs each id with its successor by zipping the sequence with itself shifted by one. Ids 1,
    /// 3, 3 give (1, 3) and (3, 3), and the second pair is a fault because equal ids do not rise.
    /// The sequence is enumerated twice, so it must be repeatable.
    /// </summary>
    private static IEnumerable<string> Rising(string chain, IEnumerable<int> ids) =>
        ids.Zip(ids.Skip(1))
            .Where(pair => pair.Second <= pair.First)
            .Select(pair => $"{chain}: id {pair.Second} does not rise");

    internal static IEnumerable<string> RewardFaults(string name, int[] ids, int[] values)
    {
        // A mismatch does not stop the check: Zip below ends at the shorter array, so the rewards
        // that do have an amount are still judged.
        if (ids.Length == 0 || ids.Length != values.Length)
            yield return $"{name} pairs {ids.Length} rewards with {values.Length} amounts";
        foreach (var (id, value) in ids.Zip(values))
        {
            // The branches depend on their order. The null test comes first because the later ones
            // read the look, and an amount below the minimum is caught before the gold rule, since
            // 0 would pass as a multiple of the step. An unlimited reward needs at least 60, the
            // others at least 1.
            var look = ConfigAssetData.Match3RewardConfigCollection.GetConfigById(id);
            if (look is null || id == (int)RewardConfigType.Token)
                yield return $"{name} pays reward {id}, which {(look is null ? "has no look" : "grants nothing")}";
            else if (look.unLimited ? value < 60 : value < 1)
                yield return $"{name} pays {value} of reward {id}, which shows no amount";
            else if (look.type is RewardConfigType.Gold && (value % GoldStep != 0 || value > MostGold))
                yield return $"{name} pays {value} gold, not a modest multiple of {GoldStep}";
        }
    }
}
