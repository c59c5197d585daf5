using Nerolith.Content;

namespace Nerolith.Game.Tests.Home.Slot;

/// <summary>Many spins drawn from the shipped tables, without a window.</summary>
public sealed class SlotDrawTests
{
    private const int Spins = 80_000;

    [Fact]
    public void ManySpinsComeInTheStatesAndPayTheItemsThatTheTablesGive() =>
        Launch.Run(_ =>
        {
            SlotSheets.Load();
            Rng.Free.Reseed(16);
            var states = new int[4];
            var jackpots = new Dictionary<int, int>();
            for (var spin = 0; spin < Spins; spin++)
            {
                var ids = SlotMachineLogic.GetItemsSpin(3);
                Assert.DoesNotContain(-1, ids);
                var alike = ids.GroupBy(id => id).Max(group => group.Count());
                states[alike]++;
                if (alike == 3)
                    jackpots[ids[0]] = jackpots.GetValueOrDefault(ids[0]) + 1;
            }
            // A pair may gain a third reel, so some pairs are jackpots.
            var jackpotShare = 29f / 80 + 20f / 80 * PairBecomesJackpot();
            Assert.Equal(31f / 80, states[1] / (float)Spins, 0.01f);
            Assert.Equal(20f / 80 - 20f / 80 * PairBecomesJackpot(), states[2] / (float)Spins, 0.01f);
            Assert.Equal(jackpotShare, states[3] / (float)Spins, 0.01f);
            foreach (var item in SlotMachineLogic.ConfigPercent)
                Assert.Equal(JackpotShareOf(item.Id), jackpots.GetValueOrDefault(item.Id) / (float)Spins, 0.008f);
        });

    [Theory]
    [InlineData(new[] { 0, 10, 10 }, 0, 1)]
    [InlineData(new[] { 0, 10, 10 }, 1, 2)]
    [InlineData(new[] { 0, 10, 10 }, 10, 2)]
    [InlineData(new[] { 0, 10, 10 }, 11, 3)]
    [InlineData(new[] { 0, 10, 10 }, 19, 3)]
    [InlineData(new[] { 5, 0, 0 }, 4, 1)]
    public void AnItemIsTheFirstWhoseRunningSumReachesTheDraw(int[] weights, int draw, int item) =>
        Launch.Run(_ =>
        {
            Items(weights);
            Rng.Free.Script(draw);
            Assert.Equal(item, SlotMachineLogic.GetRandomItem(1, []));
        });

    [Fact]
    public void ADrawWithEveryItemExcludedGivesNone() =>
        Launch.Run(_ =>
        {
            Items([10, 10]);
            Assert.Equal(-1, SlotMachineLogic.GetRandomItem(1, [1, 2]));
            Rng.Free.Script(0, 0, 0, 0);
            Assert.Equal([1, 2, -1], SlotMachineLogic.GetItemsSpin(3));
        });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    [InlineData(79, 3)]
    public void TheStateIsTheFirstWhoseRunningSumReachesTheDraw(int draw, int state) =>
        Launch.Run(_ =>
        {
            Rng.Free.Script(draw);
            Assert.Equal(state, SlotMachineLogic.PickState());
        });

    [Fact]
    public void APairMarksTwoReelsAndAReelBeforeBothMayShowThePairToo() =>
        Launch.Run(_ =>
        {
            Items([10, 10, 10]);
            // State 2; the pair is item 1; reels 2 and 1 are marked; reel 0 draws item 1 again.
            Rng.Free.Script(40, 0, 2, 1, 0);
            Assert.Equal([1, 1, 1], SlotMachineLogic.GetItemsSpin(3));
            // Reels 0 and 1 are marked; reel 2 draws without the pair's item.
            Rng.Free.Script(40, 0, 0, 0, 0);
            Assert.Equal([1, 1, 2], SlotMachineLogic.GetItemsSpin(3));
        });

    /// <summary>
    /// The chance of an item in a draw of a state: r runs over [0, total), the first row takes r = 0 beside its
    /// weight and the last row one unit less.
    /// </summary>
    private static float Share(int state, int id)
    {
        var items = SlotMachineLogic.ConfigPercent;
        var index = items.FindIndex(item => item.Id == id);
        var units = items[index].WeightOf(state) + (index == 0 ? 1 : 0) - (index == items.Count - 1 ? 1 : 0);
        return units / (float)items.Sum(item => item.WeightOf(state));
    }

    /// <summary>A pair whose marks fall on reels 1 and 2 (one in three) and whose reel 0 draws its item again.</summary>
    private static float PairBecomesJackpot() =>
        SlotMachineLogic.ConfigPercent.Sum(item => Share(2, item.Id) * Share(2, item.Id)) / 3;

    private static float JackpotShareOf(int id) => 29f / 80 * Share(3, id) + 20f / 80 * Share(2, id) * Share(2, id) / 3;

    private static void Items(int[] weights)
    {
        var rows = weights.Select((weight, i) => $"{i + 1},{weight},{weight},{weight}");
        SlotMachineLogic.SetupConfigPercent(
            Sheet<SlotMachinePercentItemData>.Parse(
                string.Join('\n', rows.Prepend("Id,State_1_Percent,State_2_Percent,State_3_Percent"))
            )
        );
    }
}
