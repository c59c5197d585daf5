/*
 * Single-cell elements take a string of blows, one letter each, and the cell's picture and goal
 * count are compared with what should be left. A table covers the plain rules, and separate tests
 * cover reuse of pooled elements, double reports and what happens once a cover has gone. Build
 * puts the element in the second cell and adds its goal, and Take then deals the blows in order.
 * The board and the counts are shared through Match3Logic, so each case has to build anew.
 */
namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>Which hits wear each single-cell element, and what it then counts.</summary>
public sealed class HitRuleTests
{
    /// <summary>
    /// A row gives the cell, the blows, what stays in the cell, and the goal with its count. For
    /// box3 a match and a plain hit do nothing, and adding a forced hit breaks it for one. For
    /// R+honey2 two blows count 2 and leave the piece, while one force clear counts 1 and takes the
    /// piece too.
    /// </summary>
    private static readonly (string Cell, string Blows, string Left, int Goal, int Counted)[] Cases =
    [
        ("box3", "mu", "box3", GoalId.Box, 0),
        ("box3", "muf", ".", GoalId.Box, 1),
        ("box4", "cc", ".", GoalId.Box, 1),
        ("stone2", "msum", "stone2", GoalId.Stone, 0),
        ("stone2", "sf", ".", GoalId.Stone, 1),
        ("R+chain1", "mu", "R+chain1", GoalId.Chain, 0),
        ("R+chain2", "ss", "R", GoalId.Chain, 0),
        ("vase+chain2", "c", "chain2", GoalId.Vase, 1),
        ("coin+chain2", "cc", ".", GoalId.Coin, 1),
        ("boxR", "bu", "boxR", GoalId.BoxColor, 0),
        ("boxR", "m", ".", GoalId.BoxColor, 1),
        ("boxG", "s", ".", GoalId.BoxColor, 1),
        ("mail", "msfc", "mail", GoalId.Letter, 4),
        ("R+glass1", "m", "R+glass1", GoalId.Glass, 0),
        ("R+glass2", "u", "glass2", GoalId.Glass, 0),
        ("R+glass2", "uu", ".", GoalId.Glass, 1),
        ("R+bed", "mu", ".", GoalId.Flower, 1),
        ("R+honey2", "ms", "R", GoalId.Honey, 2),
        ("R+honey2", "c", ".", GoalId.Honey, 1),
        ("R+golem", "s", "R", GoalId.GiantGolem, 0),
        ("R+mole", "m", "R", GoalId.GiantMole, 0),
        ("coin+glass1", "s", ".", GoalId.Coin, 1),
        ("egg+glass1", "s", "glass1", GoalId.RoyalEgg, 1),
        ("oyster", "mm", "oyster", GoalId.Oyster, 0),
        ("oyster", "mmm", ".", GoalId.Oyster, 1),
        ("vase+glass1", "ss", "glass1", GoalId.Vase, 1),
        ("pumpkin", "m", "pumpkin", GoalId.Pumpkins, 0),
        ("pumpkin", "mf", ".", GoalId.Pumpkins, 1),
        ("diamond", "m", "diamond", GoalId.Diamond, 0),
        ("diamond", "u", ".", GoalId.Diamond, 1),
        ("fog+glass1", "msc", "fog", GoalId.Fog, 0),
        ("bird+glass1", "f", "bird", GoalId.Glass, 1),
        ("bowtie+glass1", "msf", "bowtie+glass1", GoalId.BowTie, 0),
        ("bowtie", "c", ".", GoalId.BowTie, 1),
        ("rock", "mums", "rock", GoalId.Rock, 0),
        ("rock", "sm", ".", GoalId.Rock, 1),
        ("piggy", "mu", "piggy", GoalId.PorcelainPiggy, 0),
        ("piggy+glass1", "s", "glass1", GoalId.PorcelainPiggy, 1),
        ("snowman", "mf", ".", GoalId.SnowMan, 1),
    ];

    [Fact]
    public void EachKindFeelsOnlyItsOwnHits() =>
        Launch.Run(_ =>
        {
            foreach (var expected in Cases)
            {
                Build($"Y {expected.Cell}", expected.Goal).Take(expected.Blows);
                // The row is compared with a copy that holds the real results, so a failure shows
                // the whole case. The slice drops the filler Y and the space after it.
                Assert.Equal(
                    expected,
                    expected with
                    {
                        Left = BoardPicture.Current()[2..],
                        Counted = Match3Logic.Collected(expected.Goal),
                    }
                );
            }
        });

    [Fact]
    public void APooledElementForgetsItsLockAndItsNotices() =>
        Launch.Run(_ =>
        {
            ((ElementGlass)Build("Y glass1").lowerState!).LockNextState = true;
            // While locked the glass withstands a special, a forced hit and a clear. On the
            // rebuilt board one forced hit breaks it, so the lock must not come back with the
            // element.
            BareBoard.Cell(0, 1).Take("sfc");
            Assert.Equal("Y glass1", BoardPicture.Current());
            Build("Y glass1").Take("f");
            Assert.Equal("Y .", BoardPicture.Current());

            // The notice of a special is given but no hit uses it up. If it survived the rebuild,
            // the blue match would break the red box.
            Build("Y boxR").SetupDataBeforeNextState(0, isSpecial: true, ItemId.None);
            Build("Y boxR").Take("b");
            Assert.Equal("Y boxR", BoardPicture.Current());
        });

    [Fact]
    public void AForceClearedDiamondIsReportedOnce() =>
        Launch.Run(_ =>
        {
            // Both events feed one counter, so a total of 1 means that the clear raised one of
            // them, once.
            var (cell, reports) = (Build("Y diamond"), 0);
            cell.RegisterListener(EventID.SOLVE_ITEM, () => reports++);
            cell.RegisterListener(EventID.NEXT_STATE_WITH_DATA, () => reports++);
            cell.Take("c");
            Assert.Equal(1, reports);
        });

    [Fact]
    public void APotPlantsLockedBedsAndRaisesTheirGoalBeforeItCounts() =>
        Launch.Run(app =>
        {
            BareBoard.Build(BoardPicture.Level("# pot bed\nglass1 . .").WithGoal(GoalId.FlowerPot, 1));
            BareBoard.Cell(0, 1).Take("ss");
            // The bed in this corner was there before, yet the clear does nothing to it, because
            // the pot has just locked the beds.
            BareBoard.Cell(0, 2).Take("c");
            Assert.Equal("# bed bed\nglass1 bed bed", BoardPicture.Current());
            // The three new beds are the pot's own cell and the two empty cells below. The old bed
            // is not added to the goal, and the blocked cell and the glass get none.
            Assert.Equal(
                (GoalId.Flower, 3),
                (Match3Logic.currentData.condition[1].Id, Match3Logic.currentData.condition[1].Value)
            );
            // The pot's goal is met, but the flower goal added with the beds keeps the level open.
            Assert.False(Match3Logic.finishMap);

            // The lock passes with time, and then a plain hit takes a bed and counts it.
            app.Run(0.6f);
            BareBoard.Cell(1, 1).Take("u");
            Assert.Equal(1, Match3Logic.Collected(GoalId.Flower));
        });

    [Fact]
    public void WhatACoverOrASnowmanFreesCompletesItsLine() =>
        Launch.Run(app =>
        {
            Build("R R+mole R", GoalId.Red).Take("m");
            // The piece shows at once, but the line that it completes is cleared a little later,
            // hence the run before the count.
            Assert.False(BareBoard.Cell(0, 1).isHide);
            app.Run(0.3f);
            Assert.Equal(3, Match3Logic.Collected(GoalId.Red));

            var cell = Build("R R R", GoalId.Red);
            ((ElementSnowMan)Match3Logic.GetItemById(ItemId.SnowMan)).Wrap(cell);
            // Two matches free the wrapped red piece, which then completes the row of three.
            cell.Take("mm");
            app.Run(0.3f);
            Assert.Equal(3, Match3Logic.Collected(GoalId.Red));
        });

    [Fact]
    public void AMatchThatBreaksAnEggStillCountsTheCellOfItsSpecial() =>
        Launch.Run(_ =>
        {
            Build("R R R R egg", GoalId.Red);
            Match3Logic.ClearMatch(Match3Logic.DetectGrid());
            // The special takes the place of one of the four reds, and that cell must still count
            // although the same match breaks the egg beside it.
            Assert.Equal(4, Match3Logic.Collected(GoalId.Red));
            Assert.Contains('V', BoardPicture.Current());
        });

    // Some kinds count towards no goal, so a level file could not name theirs.
    private static GridSlot Build(string picture, int goal = GoalId.Red)
    {
        // The goal is added after the board is built and set to 99, far above the counts reached
        // here, so the level does not finish halfway through a case.
        BareBoard.Build(picture);
        Match3Logic.AddConfigCondition(goal, 99);
        return BareBoard.Cell(0, 1);
    }
}
