using Nerolith.Content;
using Nerolith.Data;
using Nerolith.Match3;
using Xunit.Abstractions;

namespace Nerolith.Game.Tests.Home.Slot;

/// <summary>
/// Players spinning the shipped tables until the chain is done, measured against the tokens that the levels pay:
/// the prizes should last about as long as the campaign's tokens, whatever the bet.
/// </summary>
public sealed class SlotChainLengthTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(50)]
    public void TheChainTakesAboutTheTokensOfTheWholeCampaign(int bet)
    {
        var (spent, supply) = Launch.Run(_ =>
        {
            SlotSheets.Load();
            Rng.Free.Reseed(bet);
            return (Enumerable.Range(0, 400).Select(_ => TokensToFinish(bet)).Order().ToArray(), CampaignTokens());
        });
        var (low, median, high) = (spent[spent.Length / 10], spent[spent.Length / 2], spent[spent.Length * 9 / 10]);
        output.WriteLine($"x{bet}: {low} / {median} / {high} tokens (10th, 50th, 90th), of {supply} in the campaign");
        Assert.InRange(median, 0.8 * supply, 1.0 * supply);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    public void TheTokensSavedUpWhenTheMachineOpensDoNotWinEveryPrize(int bet)
    {
        const int players = 2000;
        var (finished, saved) = Launch.Run(_ =>
        {
            SlotSheets.Load();
            Rng.Free.Reseed(bet);
            var saved = TokensWhenTheMachineOpens();
            return (Enumerable.Range(0, players).Count(_ => TokensToFinish(bet) <= saved), saved);
        });
        output.WriteLine($"x{bet}: {finished} of {players} players won every prize from {saved} tokens");
        Assert.True(finished < players / 100, $"{finished} of {players} won every prize from {saved} tokens.");
    }

    /// <summary>The tokens of a new record and of every level and combat level won once.</summary>
    private static int CampaignTokens() =>
        new SlotMachineDataObject().token
        + LevelRewards.Tokens
            * (ConfigAssetData.Match3MapConfig.configs.Count + ConfigAssetData.ChallengeCombatMapConfig.configs.Count);

    /// <summary>The level to play next must be past the lock, with a combat level won after every fifth.</summary>
    private static int TokensWhenTheMachineOpens()
    {
        const int levels = UISystem.SlotMachineMenuItem.UnlockLevel + 1;
        return new SlotMachineDataObject().token + LevelRewards.Tokens * (levels + levels / 5);
    }

    /// <summary>Paid spins at one bet, with the free spins that jackpots give, until the last achievement is reached.</summary>
    private static int TokensToFinish(int bet)
    {
        var (goal, progress, tokens, free) = (
            SlotMachineLogic.ConfigAchievement.Sum(row => row.CountCondition),
            0,
            0,
            0
        );
        while (progress < goal)
        {
            if (free > 0)
                free--;
            else
                tokens += bet;
            var ids = SlotMachineLogic.GetItemsSpin(3);
            foreach (var id in ids)
            {
                var state = ids.Count(other => other == id);
                if (SlotMachineLogic.KindOf(id) == SlotMachineLogic.Progress)
                    progress += bet * SlotMachineLogic.ConfigPercentDictionary[id].RewardOf(state);
                else if (SlotMachineLogic.KindOf(id) == SlotMachineLogic.FreeSpins && state == 3)
                    free = SlotMachineLogic.FreeSpinGrant;
            }
        }
        return tokens;
    }
}
