/*
 * Checks the static combat state of Match3Logic on a 2 by 3 board of dummy cells, without starting
 * a level. The tests call LayBoard first, because it registers the content, puts in the templates
 * and fills the slots that CreateCombatGroup and the wave parser work with. Record then describes
 * a group, and damage to that group goes through Dummy, which a single hit destroys.
 */
using Nerolith.Content;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Combat;

public sealed class CombatModelTests
{
    /// <summary>
    /// The theory below spells this id out as 900 in its JSON snippets, so a new value here must go
    /// there too, or Replace finds nothing to change.
    /// </summary>
    private const int Kind = 900;

    [Fact]
    public void AWaveEndsWithItsLastLiveCellButNotWhileTheNextIsOnItsWay() =>
        Launch.Run(_ =>
        {
            LayBoard();
            CreateCombatGroup(Record((0, 0), (0, 1)));
            // Held before the second group takes cell 1, since from then on the slot returns the
            // new state.
            var replaced = combatSlots[1].GetState!;
            CreateCombatGroup(Record((0, 1)));
            Assert.False(replaced.Node.IsActive);
            Assert.Equal(
                (7, worldPositionChallenge[1]),
                (combatSlots[1].GetState!.health, combatSlots[1].GetState!.Node.Position)
            );

            Assert.False(FinishesAfter(combatSlots[0].RemoveState));
            // While this is set, emptying the last cell does not finish the map; the same empty
            // board finishes once the flag is cleared.
            WaveChanging = true;
            Assert.False(FinishesAfter(combatSlots[1].RemoveState));
            Assert.True(FinishesAfter(() => WaveChanging = false));

            static bool FinishesAfter(Action step)
            {
                step();
                CheckFinish();
                return finishMap;
            }
        });

    [Fact]
    public void ADestroyedGroupIsStillFoundButNeitherShieldsNorCountsAsHit() =>
        Launch.Run(_ =>
        {
            LayBoard();
            var (shield, shielded) = (CreateCombatGroup(Record((1, 1))), CreateCombatGroup(Record((1, 1))));
            shielded.connectsLockDamage.Add(shield);
            Assert.True(shielded.HasLockedDamage && InGroup(4, [shield]));

            shield.ForceExecuteDamage(1);
            Assert.False(shielded.HasLockedDamage || InGroup(4, [shield]));
            // The lookup by cell ignores destruction: it still returns shield, the first of the
            // two groups laid on cell 1 * 3 + 1 = 4.
            Assert.True(InGroup(4, out var found) && found == shield);
            Assert.False(InGroup(1, out found));
        });

    [Fact]
    public void ATargetIsDrawnAmongTheDamageableCellsInIndexOrder() =>
        Launch.Run(_ =>
        {
            Rng.Level.Script(0, 998);
            Assert.Null(FindTargetPropellerCombat());
            LayBoard();
            CreateCombatGroup(Record((1, 2), (0, 1), (1, 0)));
            // The record names cells 5, 1 and 3. In index order they are 1, 3, 5, so the scripted
            // draw lands on the last of them, where the record's order would have it first.
            Assert.Equal(5, FindTargetPropellerCombat()!.position);
        });

    [Theory]
    [InlineData("\"health\":7", "\"health\":8", null)]
    [InlineData("\"rows\":2", "\"rows\":3", "slots covers 6 of the 9 cells")]
    [InlineData("\"id\":900,\"position\"", "\"id\":901,\"position\"", "no cell has the id 901")]
    [InlineData("\"id\":900,\"groupOrder\"", "\"id\":901,\"groupOrder\"", "no group has the id 901")]
    [InlineData("\"positions\":[{\"RowIndex\":1,\"ColumnIndex\":2}]", "\"positions\":[]", "the group 0 has no cells")]
    public void AWaveThatCannotBeBuiltIsRefused(string sound, string changed, string? expected) =>
        Launch.Run(app =>
        {
            LayBoard();
            currentCombatData.groupsData = [Record((1, 2))];
            WaveFile.TryParse(WaveFile.Write(currentCombatData).Replace(sound, changed), out _, out var fault);
            Assert.Equal(expected, fault);
        });

    private static CombatGroupData Record(params (int Row, int Column)[] cells) =>
        new()
        {
            id = Kind,
            health = 7,
            positions = [.. cells.Select(cell => new GridPosition(cell.Row, cell.Column))],
        };

    private static void LayBoard()
    {
        GameContent.Register();
        var templates = ConfigAssetData.ChallengeCombatConfigCollection;
        templates.states = [new() { id = Kind, template = new Node().Add<DummyCell>().Node }];
        templates.slots = [new() { id = Kind, template = new Node().Add<CombatSlot>().Node }];

        // Index i lies at row i / 3 and column i % 3, so 5 is (1, 2); slot data, slots and world
        // positions must agree on this.
        var cells = Enumerable.Range(0, 6).ToArray();
        currentCombatData = new()
        {
            rows = 2,
            columns = 3,
            slots = [.. cells.Select(i => new SlotData { id = Kind, position = new(i / 3, i % 3) })],
        };
        combatSlots = [.. cells.Select(i => new CombatSlot { position = i })];
        foreach (var i in cells)
            worldPositionChallenge[i] = new(i, 5, 0);
    }

    private sealed class DummyCell : CombatState
    {
        /// <summary>
        /// Gives a new group on each read, so two groups made from the same template do not share
        /// one destroyed flag.
        /// </summary>
        public override CombatGroup GetGroup => new Dummy();
    }

    private sealed class Dummy : CombatGroup
    {
        private bool destroyed;

        public override bool GroupFinished => destroyed;

        public override void ForceExecuteDamage(int dmg) => destroyed = true;
    }
}
