/*
 * Checks the machine's rules through SlotMachineLogic and the player's record, without opening the
 * page. Tests that need the shipped tables call SlotSheets.Load first; the others rely on the
 * launch alone or parse a small table of their own. The rules write to the record that Record
 * returns, so each test sets the fields it depends on and reads them back afterwards.
 */
using Nerolith.Content;
using Nerolith.Data;

namespace Nerolith.Game.Tests.Home.Slot;

public sealed class SlotRulesTests
{
    private static SlotMachineDataManager Record => DataManager.SlotMachineDataManager;

    /// <summary>
    /// The bets run 1, 5, 10, 20, 50 and wrap at both ends. In both directions the flag is true on
    /// arriving at 50, and the step back from 1 shows the new bet in the record.
    /// </summary>
    [Fact]
    public void TheBetCyclesBothWaysAndSavesEachStep() =>
        Launch.Run(app =>
        {
            var forward = new List<(int, bool)>();
            for (var step = 0; step < 5; step++)
            {
                SlotMachineLogic.NextMultiple(out var isLast);
                forward.Add((SlotMachineLogic.ConditionToken, isLast));
            }
            Assert.Equal([(5, false), (10, false), (20, false), (50, true), (1, false)], forward);
            SlotMachineLogic.PreviousMultiple(out var wrapped);
            Assert.Equal((50, true, 50), (SlotMachineLogic.ConditionToken, wrapped, Record.Multiple));
            SlotMachineLogic.PreviousMultiple(out wrapped);
            Assert.Equal((20, false), (SlotMachineLogic.ConditionToken, wrapped));
            // 7 is not a bet of the cycle; the next step from it leads to 5, as it does from 1.
            SlotMachineLogic.ConditionToken = 7;
            SlotMachineLogic.NextMultiple(out _);
            Assert.Equal(5, SlotMachineLogic.ConditionToken);
        });

    /// <summary>
    /// With 0 tokens, one free spin and a bet of 5, the spin passes and takes the free spin,
    /// leaving the tokens at 0 rather than -5. Later, 5 tokens are just enough for the same bet.
    /// </summary>
    [Fact]
    public void ASpinIsPaidWithAFreeSpinFirstAndRefusedWithoutTokens() =>
        Launch.Run(app =>
        {
            GameContent.Register();
            (Record.Token, Record.FreeSpin, SlotMachineLogic.ConditionToken) = (0, 1, 5);
            Assert.True(SlotMachineLogic.PassSpin());
            SlotMachineLogic.ReduceSpin();
            Assert.Equal((0, 0), (Record.Token, Record.FreeSpin));
            Assert.False(SlotMachineLogic.PassSpin());
            app.Run(0.5f);
            Assert.Contains("Not Enough Token", app.Texts);
            Record.Token = 5;
            Assert.True(SlotMachineLogic.PassSpin());
            SlotMachineLogic.ReduceSpin();
            Assert.Equal(0, Record.Token);
        });

    /// <summary>
    /// Each row is one reel at a bet of 5, so a lone fish gives 1 * 5 and a fish in a jackpot 10 *
    /// 5. Free spins pay only in state 3, and an item that pays nothing, such as 9, leaves the
    /// record alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 5, 0)]
    [InlineData(1, 3, 0, 50, 0)]
    [InlineData(2, 2, 25, 0, 0)]
    [InlineData(3, 3, 300, 0, 0)]
    [InlineData(5, 2, 0, 0, 0)]
    [InlineData(5, 3, 0, 0, 3)]
    [InlineData(9, 3, 0, 0, 0)]
    public void AReelPaysItsKindByItsStateTimesTheBet(int item, int state, int gold, int progress, int freeSpins) =>
        Launch.Run(_ =>
        {
            // Jackpots begin with 2 free spins on the record, so a result of 3 proves that the
            // grant sets the number; adding would give 5.
            SlotSheets.Load();
            (Record.FreeSpin, Record.ConditionCount) = (state == 3 ? 2 : 0, 0);
            var before = DataManager.GamePlayData.Gold;
            SlotMachineLogic.CollectRewards(item, state, 5);
            var value = SlotMachineLogic.GetRewardsValue(item, state, 5);
            Assert.Equal(
                (gold, progress, state == 3 && freeSpins == 0 ? 2 : freeSpins),
                (DataManager.GamePlayData.Gold - before, Record.ConditionCount, Record.FreeSpin)
            );
            // The value covers gold and progress only, so a free-spin jackpot counts as 0.
            Assert.Equal(gold + progress, value);
        });

    /// <summary>
    /// Past the last row and for an unknown id the lookup gives null, so callers must be ready for
    /// it.
    /// </summary>
    [Fact]
    public void TheChainIsLookedUpInItsSheetOrder() =>
        Launch.Run(_ =>
        {
            SlotSheets.Load();
            var chain = SlotMachineLogic.ConfigAchievement;
            Assert.Equal(chain[1], SlotMachineLogic.GetNextQuest(chain[0].Id));
            Assert.Null(SlotMachineLogic.GetNextQuest(chain[^1].Id));
            Assert.Null(SlotMachineLogic.GetQuestById(-5));
            Assert.True(SlotMachineLogic.IsLastQuest(chain[^1].Id));
            Assert.False(SlotMachineLogic.IsLastQuest(chain[0].Id));
        });

    /// <summary>
    /// Both rows carry the id 1 with different rewards; loading stops with an exception instead of
    /// letting one of them win unnoticed.
    /// </summary>
    [Fact]
    public void AKeyedTableRefusesARepeatedId() =>
        Launch.Run(_ =>
            Assert.Throws<InvalidDataException>(() =>
                SlotMachineLogic.SetupConfigReward(Sheet<SlotMachineRewardConfig>.Parse("IdItem,IdReward\n1,1\n1,2"))
            )
        );
}
