/*
 * Checks the queue that fires special pieces one after another and the cell locks it holds
 * meanwhile. PlaceDuds fills a one-row board with Dud items, which note the frame in which they
 * fire, so both order and spacing can be read afterwards.
 */
namespace Nerolith.Game.Tests.Match3;

public class SpecialQueueTests
{
    private static ManagerSolveSpecial Queue => ManagerSolveSpecial.instance;

    [Fact]
    public void ThePlayersSpecialFiresAtOnceAndReachedOnesFollowOneByOne() =>
        Launch.Run(app =>
        {
            var duds = PlaceDuds(4);
            Queue.Execute(duds[0].Slot);
            Queue.AddExecute(duds[1]);
            Queue.AddExecute(duds[1]);
            Queue.AddExecute(duds[2]);
            Queue.Execute(duds[3].Slot);
            // The first dud has already fired and unlocked its cell. The two added ones are locked
            // while they wait; the last, sent through Execute, waits without a lock.
            Assert.Equal([false, true, true, false], Match3Logic.gridSlots.Select(cell => cell.LockMove));

            for (var step = 0; step < 8; step++)
                app.Frame(Time.FixedStep);
            // One firing every second frame. Assert.Single also shows that adding the second dud
            // twice fires it once.
            Assert.Equal([0, 2, 4, 6], duds.Select(dud => Assert.Single(dud.firedAt)));
        });

    [Fact]
    public void ASpecialThatNeverFiresGivesBackItsOwnLockButNotAnothers() =>
        Launch.Run(app =>
        {
            var duds = PlaceDuds(2);
            // Locked before it is queued, so this lock belongs to someone else and must survive
            // when the queue drops the dud.
            duds[1].Slot.LockMove = true;
            foreach (var dud in duds)
            {
                Queue.AddExecute(dud);
                dud.Slot.RemoveItem();
                dud.Hide();
            }
            app.Run(0.2f);
            Assert.Equal([false, true], Match3Logic.gridSlots.Select(cell => cell.LockMove));
            Assert.All(duds, dud => Assert.Empty(dud.firedAt));
        });

    private static Dud[] PlaceDuds(int count)
    {
        BareBoard.Build(new string('.', count));
        var template = new Node().Add<Dud>();
        // Built in cell order, so duds[i] lies in cell i.
        return [.. Match3Logic.gridSlots.Select(cell => (Dud)Match3Logic.ChangeItem(cell, template))];
    }

    private sealed class Dud : GridItem
    {
        public readonly List<int> firedAt = [];

        public override bool IsSpecialItem => true;

        public override void GetTweenEffect()
        {
            firedAt.Add(Time.FrameCount);
            // The special releases its own cell on firing.
            Slot.LockMove = false;
        }
    }
}
