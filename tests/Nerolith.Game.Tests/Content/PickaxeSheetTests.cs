/*
 * Checks the Pickaxe sheets against the screen that shows them, and the tutorials of both Pickaxe
 * and Potion. Screen loads the controller and hands its sheets to SetupSheets, after which the
 * maps, chests and prizes are read through GameEventLogic. MapFaults walks the steps of a map and
 * prefixes what StepFaults finds about the board, gems, pictures and shelf. Reward rules come from
 * EventSheetTests.RewardFaults.
 */
using Nerolith.GameEvent;
using Nerolith.UI;

namespace Nerolith.Game.Tests.Content;

/// <summary>The Pickaxe event's maps, chests, prizes and shelves, and the screen that shows them.</summary>
public sealed class PickaxeSheetTests
{
    [Fact]
    public void EveryMapLaysItsGemsOnItsBoardsApartAndEveryStepHasAChestAndAShelf() =>
        ContentCheck.Run(() =>
        {
            // Must come before the reads of GameEventLogic below, since it sets up the sheets that
            // they draw on.
            var screen = Screen();
            var maps = GameEventLogic.PickaxeMaps;
            var faults = maps.SelectMany(map => MapFaults(map, screen));
            if (maps.Count == 0)
                faults = faults.Append("There is no Pickaxe map");
            // Chest ids follow the step index from 0 up to the longest map. With maps of 3 and 5
            // steps, the ids 0 to 4 must exist.
            var chests = Enumerable.Range(0, maps.Max(map => map.stepsData.Length));
            // Missing chests are reported first, then OfType drops the nulls so that only chests
            // that exist have their rewards checked. A prize holds a single id and count, so each
            // is wrapped in an array of one to fit RewardFaults.
            return faults
                .Concat(
                    chests
                        .Where(i => GameEventLogic.GetChestConfigPickaxe(i) is null)
                        .Select(i => $"No Pickaxe chest has the id {i}")
                )
                .Concat(
                    chests
                        .Select(GameEventLogic.GetChestConfigPickaxe)
                        .OfType<PickaxeChestConfig>()
                        .SelectMany(row =>
                            EventSheetTests.RewardFaults($"Pickaxe chest {row.Id}", row.RewardId, row.RewardValue)
                        )
                )
                .Concat(
                    GameEventLogic.PickaxeRewards.SelectMany(row =>
                        EventSheetTests.RewardFaults($"Pickaxe prize {row.Id}", [row.IdItem], [row.Count])
                    )
                )
                .Concat(
                    ContentCheck.Repeated("The Pickaxe prizes", GameEventLogic.PickaxeRewards.Select(row => row.Id))
                );
        });

    [Fact]
    public void BothTutorialsStartHiddenAndEndByHandingPlayOver() =>
        ContentCheck.Run(() =>
        {
            var screen = Screen();
            var faults = new List<string>();
            var potion = Resources.Require<Node>("GameEvent/Potion").Get<PotionGameEventController>();
            foreach (var (name, tutorial) in new[] { ("Pickaxe", screen.tutorial), ("Potion", potion.tutorial) })
            {
                // Follows nextStep to the end of the chain. The limit of 20 hops keeps a chain
                // that loops back on itself from hanging the test.
                var last = tutorial.first;
                for (var steps = 0; last.nextStep is not null && steps < 20; steps++)
                    last = last.nextStep;
                if (last is not EnableAndFinishTutorial)
                    faults.Add($"The {name} tutorial does not end by handing play over");
                if (tutorial.Node.IsActive)
                    faults.Add($"The {name} tutorial starts shown");
            }
            return faults;
        });

    /// <summary>
    /// Besides returning the controller, this changes shared state: the sheets it sets up are the
    /// ones that GameEventLogic then serves.
    /// </summary>
    private static PickaxeGameEventController Screen()
    {
        var screen = Resources.Require<Node>("GameEvent/Pickaxe").Get<PickaxeGameEventController>();
        PickaxeGameEventController.SetupSheets(screen.configMaps, screen.configReward, screen.configChest);
        return screen;
    }

    private static IEnumerable<string> MapFaults(PickaxeMapData map, PickaxeGameEventController screen)
    {
        var name = $"Pickaxe map {map.id}";
        if (map.stepsData.Length is < 2 or > 5)
            yield return $"{name} has {map.stepsData.Length} steps, not 2 to 5";
        // Steps are indexed from 0 for the shelf lookup but named from 1 in the message.
        for (var i = 0; i < map.stepsData.Length; i++)
            foreach (var fault in StepFaults(map.stepsData[i], i, screen))
                yield return $"{name}, step {i + 1}: {fault}";
    }

    /// <summary>
    /// Checks one step on a square board of n by n cells. Faults do not end the iterator, so one
    /// step can report several.
    /// </summary>
    private static IEnumerable<string> StepFaults(PickaxeStep step, int index, PickaxeGameEventController screen)
    {
        var (n, gems) = (step.boardSize, step.slots.Length);
        if (gems == 0 || step.slotsPosition.Length != gems || step.shapes.Length != gems)
            yield return $"{gems} footprints, {step.slotsPosition.Length} places and {step.shapes.Length} kinds";
        // The product is the width of the whole board: 5 cells at scale 1.5 take 7.5 and fit,
        // while 7 cells take 10.5 and do not.
        if (n < 2 || step.boardScale <= 0 || n * step.boardScale > 9.6f)
            yield return $"a board of {n} cells of {step.boardScale} does not fit the screen";
        // Holds the cells claimed by the gems so far; it is shared by the gems of this step only.
        var taken = new HashSet<int>();
        // A step beyond the last shelf template gets null instead of an index error. It is then
        // reported once here and again for each gem, whose target cannot be found.
        var shelf = index < screen.finishesTemplate.Length ? screen.finishesTemplate[index] : null;
        if (shelf is null)
            yield return "no shelf";
        // Runs to the shortest of the three arrays, so a mismatch reported above cannot push an
        // index out of range.
        for (var g = 0; g < Math.Min(gems, Math.Min(step.slotsPosition.Length, step.shapes.Length)); g++)
        {
            // Places count from 1 along the rows, so subtracting 1 gives the index of the gem's
            // top left cell. On a board of 6, place 9 becomes 8, which is row 1, column 2, both
            // counted from 0.
            var (width, height, top) = (
                PickaxeStep.WidthOf(step.slots[g]),
                PickaxeStep.HeightOf(step.slots[g]),
                step.slotsPosition[g] - 1
            );
            // The column plus the width, and the row plus the height, must stay within n. From
            // column 2 on a board of 6, a width of 4 fits and 5 does not. Overlap is tested only
            // for gems that lie on the board, and Add both claims a cell and reveals whether it
            // was already taken.
            if (width < 1 || height < 1 || top < 0 || top % n + width > n || top / n + height > n)
                yield return $"gem {g} ({step.slots[g]} at {step.slotsPosition[g]}) does not lie on the board";
            else if (step.CellsOf(g).Any(cell => !taken.Add(cell)))
                yield return $"gem {g} overlaps another";
            // A kind is a name shared by three lookups: the gem picture, the shadow under the same
            // name with "SD_" before it, and the shelf's target.
            var kind = step.shapes[g];
            if (
                PickaxeMission.Named(screen.mission.gemSprites, kind) is null
                || PickaxeMission.Named(screen.mission.shadowSprites, "SD_" + kind) is null
            )
                yield return $"the kind '{kind}' has no picture or no shadow";
            if (shelf?.Target(kind) is null)
                yield return $"the shelf has no target for '{kind}'";
        }
    }
}
