/*
 * Checks when the flow counts a special as a move, charges for it and fires it in the bonus phase.
 * Place puts a Dud on a cell, whose hasTarget decides whether it can be used, and Cover blocks the
 * cell. Since the Dud does nothing to the board when fired, isExecuted and the moves left show the
 * flow's own decisions.
 */
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Match3.Flow;

/// <summary>How the level's flow treats a special, whatever that does when it fires.</summary>
public sealed class SpecialInPlayTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void ASpecialIsAMoveOnlyIfThePlayerCanUseIt(bool hasTarget, bool isCovered, bool isMove) =>
        Launch.Run(_ =>
        {
            // The pieces alone offer no move, so the answer depends on the special.
            BareBoard.Build(Boards.NoMove);
            Place(BareBoard.Cell(0, 0)).hasTarget = hasTarget;
            BareBoard.Cell(0, 0).SetCondition(isCovered ? new Cover() : null);
            Assert.Equal(isMove, Match3Logic.HasMove());
        });

    [Theory]
    [InlineData(true, false, 29)]
    [InlineData(true, true, 29)]
    [InlineData(false, false, 30)]
    [InlineData(false, true, 30)]
    public void ATapOrASwapFiresAUsableSpecialForOneMove(bool hasTarget, bool bySwap, int movesLeft) =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMove);
            var special = Place(level[0, 0]);
            special.hasTarget = hasTarget;
            (bySwap ? level.Swap((0, 1), (0, 0)) : level.Tap((0, 0))).Settle();
            // A special without a target must not fire, and the tap or swap on it leaves all 30
            // moves.
            Assert.Equal((hasTarget, movesLeft), (special.isExecuted, level.MovesLeft));
        });

    [Fact]
    public void TheBonusPhaseFiresWhatItCanAndEndsThoughASpecialIsCovered() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 3));
            var (free, covered) = (Place(level[0, 0]), Place(level[2, 4]));
            level[2, 4].SetCondition(new Cover());
            // Meets the goal without a swap, so both specials are still in place when the bonus
            // phase begins.
            Match3Logic.AddCondition(GoalId.Red, 3);
            // The popup comes only if the phase stops waiting for the special that it cannot fire.
            level.WaitFor<WinGamePlayPopup>();
            Assert.Equal((true, false), (free.isExecuted, covered.isExecuted));
        });

    /// <summary>
    /// Replaces the piece on the slot, so the slot must be read before the special is placed if the
    /// old piece matters.
    /// </summary>
    private static Dud Place(GridSlot slot) =>
        (Dud)Match3Logic.ChangeItem(slot, new Node("Dud").Add(new Dud { id = ItemId.LightBall }));

    private sealed class Dud : GridItem
    {
        public bool hasTarget = true;

        public override bool IsSpecialItem => true;
        public override bool CanMerge => false;
        public override bool CanExecuteSpecial => hasTarget;

        /// <summary>
        /// Follows hasTarget as CanExecuteSpecial does, so a swap and a tap get the same answer.
        /// </summary>
        public override bool CanCombineWithId(int idCheck) => hasTarget;

        /// <summary>
        /// Gives the cell its freedom to move back and clears nothing, so the level can settle
        /// after the firing.
        /// </summary>
        public override void Execute() => Slot.LockMove = false;
    }

    /// <summary>
    /// Refuses to be swapped, solved or worn down, so it stays on its cell through the whole bonus
    /// phase.
    /// </summary>
    private sealed class Cover : GridCondition
    {
        public override bool CanSwap => false;
        public override bool CanSolve => false;
        public override bool CanNextState => false;
    }
}
