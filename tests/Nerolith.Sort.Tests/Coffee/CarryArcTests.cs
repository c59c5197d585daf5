/*
 * Checks the curved flight that carries pieces and packs, and the record by which a station holds
 * back a win. The flights run on loose nodes added to the scene, and app.Run moves time to the
 * middle or past the end of a flight. The win check needs a live SortBoard, whose goal is met
 * while a station is still executing.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class CarryArcTests
{
    [Fact]
    public void APieceCarriedOffACarBendsTowardTheViewerTurnsAQuarterAndLandsOnItsTarget() =>
        Launch.Run(app =>
        {
            var target = new Node("Target") { Position = new(2, 1, 0) };
            var piece = new Node("Piece");
            Scene.Add(target);
            Scene.Add(piece);
            HexaTransfer2.MoveCake(piece, target, 0.5f, new Vector3(0, 0.3f, 0));
            app.Run(0.25f);
            Assert.True(piece.Position.Z < -0.3f, $"Midway at {piece.Position}.");
            Assert.InRange(piece.LocalEulerAngles.Y, -85, -5);
            // A target that moves on the way is followed to its end.
            target.Position = new(3, 1, 0);
            // With the first 0.25 s this makes 0.55 s, just past the 0.5 s flight. The piece ends
            // at the target's new height 1 plus the offset 0.3, hence 1.3.
            app.Run(0.3f);
            Near(new(3, 1.3f, 0), piece.Position);
            Assert.Equal(-90, piece.LocalEulerAngles.Y, 1);
        });

    [Fact]
    public void APackIsCarriedOnTheArcOntoTheTargetItselfAndAStationsRecordHoldsTheStackWin() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            SortBoard.Play(app, SortBoard.Level(1, 3, (0, 0, 4)));
            var pack = new Node("Pack").Add(new CoffeePack());
            var target = new Node("Target") { Position = new(-1, 2, 0) };
            Scene.Add(target);
            Scene.Add(pack.Node);
            HexaTransfer.MovePack(pack, target, 0.5f);
            app.Run(0.6f);
            Near(target.Position, pack.Node.Position);

            var station = new Node("Station").Add(new HexaTransfer());
            Scene.Add(station.Node);
            app.Frame();
            Assert.Same(station, station.executing.transfer);
            station.executing.StartExecuting();
            // Meets the whole goal at once, yet the board must not finish while the station's
            // record is in its executing list.
            board.AddCondition(0, board.data.conditionCountAll);
            Assert.False(board.isFinished);
            station.executing.FinishExecuting();
            Assert.Empty(board.executing);
            // Adding zero changes no count but makes the board test for the win again, now that no
            // station is executing.
            board.AddCondition(0, 0);
            Assert.True(board.isFinished);
        });

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"At {actual}, not {expected}.");
}
