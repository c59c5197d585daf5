/*
 * Grouped blocks are broken here and the aftermath is checked: where birds land, where glass
 * spreads and what dynamite strikes, on the board and in a combat wave. GroupBoard.Build sets
 * cancelFill, so the board stays as drawn, and the dynamite tests wait for that flag to drop as
 * the sign that the blast is over. For combat, one test lays a hand-made wave whose cells add up
 * their damage, and another starts a real one from a picture.
 */
using static Nerolith.Game.Tests.Match3.GroupBoard;

namespace Nerolith.Game.Tests.Match3;

/// <summary>What the bird house, the bush and the dynamite leave behind.</summary>
public sealed class GroupBreakTests
{
    private static int Birds => Match3Logic.gridSlots.Count(slot => slot.ItemId == ItemId.Bird);

    [Fact]
    public void BirdsPassOverHolesAndGoalPiecesAndNeverTakeTheLastColumn() =>
        Launch.Run(app =>
        {
            Build("vase X X R/# X coin B/G X Y R/birdhouse birdhouse B Y/birdhouse birdhouse X G", GoalId.Green);
            Cell(12).ForceClear();
            app.Run(1.3f);

            // The three birds replace the pieces in cells 8, 10 and 14. The last column keeps its
            // five plain pieces, which are the five shown, and the green piece lost at cell 8 does
            // not count for its goal.
            AssertBoard("vase X X R/# X coin B/bird X bird R/. . bird Y/. . X G");
            Assert.Equal((0, 5), (Match3Logic.Collected(GoalId.Green), Shown<DefaultItem>()));
            Assert.DoesNotContain(Match3Logic.gridSlots, slot => slot.LockMove || slot.item?.Node.IsActive == false);
        });

    [Fact]
    public void BirdsWithNowhereToLandCountAtOnce() =>
        Launch.Run(_ =>
        {
            // The piece at cell 6 is the one place a bird can take, as the other plain pieces
            // stand in the last column. One bird lands and two count without any time passing.
            Build("birdhouse birdhouse R/birdhouse birdhouse B/G X Y", GoalId.Bird);
            Cell(0).ForceClear();
            Assert.Equal((1, 2), (Birds, Match3Logic.Collected(GoalId.Bird)));
        });

    [Fact]
    public void BirdsInTheAirDoNotReachTheNextBoard() =>
        Launch.Run(app =>
        {
            Build("R B G Y/birdhouse birdhouse Y R/birdhouse birdhouse B G");
            Cell(4).ForceClear();
            // Half a second is too short for the birds to land, so they are in the air when the
            // next board is built.
            app.Run(0.5f);
            Build("R B");
            app.Run(1);
            Assert.Equal((0, 2), (Birds, Shown<DefaultItem>()));
        });

    [Fact]
    public void TheLastBushSpreadsGlassThatTheLevelThenWantsAndItsOwnBlastSpares() =>
        Launch.Run(app =>
        {
            Build(Level("bush bush R+glass1 B/bush bush # G/Y+bed R B Y/G B R G").WithGoal(GoalId.Bush, 1));
            Cell(0).ForceClear();
            // This blast comes in the same frame as the break and strikes two cells that have just
            // got glass, which has to survive it.
            Blast(3, 0, 1);

            AssertBoard("glass1 glass1 R+glass1 B/glass1 glass1 # G/Y+bed R+glass1 B+glass1 Y/G B R G");
            // New glass lies on cells 0, 1, 4, 5, 9 and 10, which makes six. Cell 2 had glass
            // already and adds nothing.
            Assert.Equal(6, Match3Logic.currentData.condition.Single(goal => goal.Id == GoalId.Glass).Value);
            Assert.Equal((2, false), (Cell(2).lowerState!.GetCurrentValue, Match3Logic.finishMap));
            app.Run(0.6f);
            // After the wait the same blast breaks the glass on both cells, so the protection has
            // run out.
            Blast(3, 0, 1);
            Assert.Equal(2, Match3Logic.Collected(GoalId.Glass));
        });

    [Fact]
    public void DynamiteTicksForASecondAndThenHitsEverythingOnce() =>
        Launch.Run(app =>
        {
            Build(
                "dynamite dynamite R safe safe/dynamite dynamite B safe safe/box2 G Y G R",
                GoalId.DynamiteBox,
                GoalId.Green
            );
            Cell(0).ForceClear();
            app.Run(0.9f);
            Assert.Equal((0, true), (Match3Logic.Collected(GoalId.DynamiteBox), Cell(0).IsLocked));

            // Build set the flag, and its drop marks the end of the blast.
            app.RunUntil(() => !Match3Logic.cancelFill);
            Assert.Equal((1, 2), (Match3Logic.Collected(GoalId.DynamiteBox), Match3Logic.Collected(GoalId.Green)));
            // The safe covers four of the struck cells but goes from five to four, and the box in
            // cell 10 from two to one. A second strike would show in either number.
            Assert.Equal((4, 1), (Only<SafeElementLogic>().count, Cell(10).state!.GetCurrentValue));
        });

    [Fact]
    public void DynamiteRunsOnIntoTheEnemiesAndHurtsEachGroupOnce() =>
        Launch.Run(app =>
        {
            Build("dynamite dynamite R/dynamite dynamite B");
            // The wave has to be laid first, because AddEnemy needs its slots and its state
            // template.
            var (wide, atCentre) = (LayEnemies(), AddEnemy(new GridPosition(1, 0)));
            Cell(0).ForceClear();
            app.Run(1.4f);
            // Summing over the cells shows one hit of 5 for the whole group, whichever of its
            // three cells took it. The enemy at row 1, column 0 takes none.
            Assert.Equal((5, 0), (wide.Sum(cell => cell.damage), atCentre.Sum(cell => cell.damage)));
        });

    [Fact]
    public void DynamiteHitsRealEnemiesOnceEachByTheirOwnRules() =>
        Launch.Run(app =>
        {
            var board = BoardPicture.Level(
                """
                dynamite dynamite R B G
                dynamite dynamite G Y R
                B        R        Y G B
                """
            );
            // The metal and the closed guard keep the pieces that the blast clears from reaching the wall.
            app.StartCombat(
                board,
                """
                AAAAd
                BBCC.
                BBCC.
                A wall 20
                B metaltower 3
                C guard 9 closed
                d crate 2
                """
            );
            Cell(0).ForceClear();
            app.Run(1.5f);
            // The blast also sends pieces at the enemies, so the health is read after the last of
            // them has finished.
            app.RunUntil(() => !Match3Logic.cancelFill && !CombatSolve.HasItemPlaying);
            // The wall loses 5 once although it is four cells wide, the metal tower loses 1 and
            // the closed guard nothing. The crate is used up and leaves its cell.
            Assert.Equal((15, 2, 9), (Arena.Group('A').health, Arena.Group('B').health, Arena.Group('C').health));
            Assert.False(Arena.Cell(0, 4).HasState);
        });

    /// <summary>A wave of two rows of three, with one enemy that spans two rings of the blast.</summary>
    private static EnemyCell[] LayEnemies()
    {
        // The one template carries EnemyCell, which is what lets AddEnemy cast the states that it
        // reads back.
        ConfigAssetData.ChallengeCombatConfigCollection.states =
        [
            new() { template = new Node().Add<EnemyCell>().Node },
        ];
        (Match3Logic.ChallengeCombatMode, Match3Logic.currentCombatData) = (true, new() { rows = 2, columns = 3 });
        // The six slots have to match the two rows of three set above.
        Match3Logic.combatSlots = [.. Enumerable.Range(0, 6).Select(cell => new CombatSlot { position = cell })];
        foreach (var slot in Match3Logic.combatSlots)
            Match3Logic.worldPositionChallenge[slot.position] = Vector3.Zero;
        return AddEnemy(new(0, 1), new(0, 2), new(1, 1));
    }

    /// <summary>
    /// Creates one group over the given cells and returns the state of each cell in the same order,
    /// so a test can read the damage cell by cell.
    /// </summary>
    private static EnemyCell[] AddEnemy(params GridPosition[] cells)
    {
        Match3Logic.CreateCombatGroup(new() { health = 9, positions = [.. cells] });
        return Array.ConvertAll(cells, cell => (EnemyCell)Match3Logic.GetCombatSlot(cell).GetState!);
    }

    /// <summary>
    /// Adds up special damage without losing health, so a repeated hit stays visible.
    /// </summary>
    private sealed class EnemyCell : CombatState
    {
        public int damage;

        public override CombatGroup GetGroup => new Enemy();

        public override void ExecuteDamageSpecial(int dmg) => damage += dmg;
    }

    private sealed class Enemy : CombatGroup
    {
        /// <summary>
        /// The group stays unfinished, so earlier damage cannot take it out of the later hits.
        /// </summary>
        public override bool GroupFinished => false;
    }
}
