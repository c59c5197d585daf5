/*
 * Small boards drawn as text are built, run through Match3Logic's detection, and the matched cells
 * or the specials it plans are compared with known answers. Random boards are checked against a
 * brute-force search, drawn shapes against a table, and the snapshot jobs against single cells.
 * The state is shared: BareBoard.Build fills the board in Match3Logic, and detection leaves its
 * specials in specialToCreate. A test therefore has to build first, detect next and read the
 * specials before it builds again.
 */
namespace Nerolith.Game.Tests.Match3;

public class DetectionTests
{
    [Fact]
    public void EveryWayOfDetectingAgreesWithBruteForceOnRandomBoards() =>
        Launch.Run(_ =>
        {
            // The fixed seed makes a failing round come up again with the same board.
            var random = new Rng(1);
            for (var round = 0; round < 150; round++)
            {
                // The upper bound is exclusive, as the index into the eight letters below shows,
                // so each side is 2 to 8 cells long.
                var (rows, columns) = (random.Range(2, 9), random.Range(2, 9));
                // Red fills about three eighths of the cells and blue two, which makes matches
                // frequent. The query is lazy and draws its letters while it is read, so reading
                // it a second time would give another board.
                var picture = Enumerable
                    .Range(0, rows)
                    .Select(_ => Enumerable.Range(0, columns).Select(_ => "RRRBBG.#"[random.Range(0, 8)]));
                BareBoard.Build(string.Join('\n', picture.Select(row => string.Join(' ', row))));
                var expected = BruteForce.MatchedCells();
                var cells = Match3Logic.gridSlots;

                Assert.Equal(expected, Match3Logic.DetectGrid().ToArray().Order());
                // The cells are compared in grid order without sorting, so this also needs the
                // brute-force list to be in ascending order.
                Assert.Equal(expected, cells.Where(Match3Logic.GetDetectors.HasDetected).Select(cell => cell.position));
                Assert.Equal(expected, Match3Logic.DetectorGrid(out var _).Select(cell => cell.position).Order());
                // Probing a cell must find something exactly when brute force lists that cell, so
                // false hits fail as well as misses.
                Assert.All(
                    cells,
                    cell =>
                        Assert.Equal(expected.Contains(cell.position), !Match3Logic.DetectGrid(cell.position).IsEmpty)
                );
            }
        });

    // Each special is written as kind@cell*pieces, the pieces being those that merge into it.
    [Fact]
    public void AShapeLeavesItsSpecialAtItsRootOrAtTheProbedCell() =>
        Launch.Run(_ =>
        {
            (string Picture, int Probe, string WholeBoard, string ThroughProbe)[] cases =
            [
                ("RRR", 1, "", ""),
                ("RRRR", 2, "RocketVerticle@0*3", "RocketVerticle@2*4"),
                ("R./R./R./R.", 2, "RocketHorizontal@0*3", "RocketHorizontal@2*4"),
                ("RR/RR", 3, "Propeller@0*4", "Propeller@3*4"),
                ("RR/RR/RR", 5, "Propeller@0*6", "Propeller@5*6"),
                ("RRRR/RR..", 4, "RocketVerticle@0*6", "RocketVerticle@4*6"),
                ("R../R../RRR", 6, "TNT@0*4", "TNT@6*5"),
                (".R../RRRR/.R..", 5, "TNT@1*4", "TNT@5*6"),
                ("RRRRR/..R../..R..", 2, "LightBall@2*6", "LightBall@2*7"),
                ("R..../R..../RRR../..R../..RRR", 0, "TNT@0*6", "TNT@0*9"),
            ];
            // For RRRR the whole-board pass puts the special at cell 0 with three pieces merging
            // into it, while probing cell 2 puts it there and lists four.
            foreach (var (picture, probe, wholeBoard, throughProbe) in cases)
            {
                // The picture stands on both sides so that a failure names its case. Each call
                // builds the board anew, so the first detection cannot affect the second.
                Assert.Equal((picture, wholeBoard), (picture, SpecialsAfter(picture, () => Match3Logic.DetectGrid())));
                Assert.Equal(
                    (picture, throughProbe),
                    (picture, SpecialsAfter(picture, () => Match3Logic.DetectGrid(probe)))
                );
            }
        });

    [Fact]
    public void AMovingItemStartsAMatchButJoinsNone() =>
        Launch.Run(_ =>
        {
            BareBoard.Build("RRR");
            BareBoard.Cell(0, 0).item!.moving = true;
            // Probed itself, the moving piece takes its two neighbours. Probed from cell 1 it is
            // left out, and the two reds that remain are too few.
            Assert.Equal([0, 1, 2], Match3Logic.DetectGrid(0).ToArray());
            Assert.Empty(Match3Logic.DetectGrid(1).ToArray());
        });

    [Fact]
    public void TheWorkerThreadPathCollectsShapesAndFindsMoves() =>
        Launch.Run(_ =>
        {
            BareBoard.Build("RRRR\nBGBB");
            Match3Logic.DetectorGrid(out var collects);
            Assert.Equal([new ItemCollect(ItemId.Red, 4, 0)], collects!);
            Assert.Equal(ItemSpecialType.RocketVerticle, Assert.Single(Match3Logic.specialToCreate).type);

            var snapshot = BoardSnapshot.SetupDataForJob();
            // The lower row is B G B B in cells 4 to 7. Moving cell 4 right gives G B B B, a
            // match; moving cell 6 left gives B B G B, none.
            IJobCheckCanSwap[] jobs = [new(snapshot, 4, [GridPosition.Right]), new(snapshot, 6, [GridPosition.Left])];
            // The answers are read from the job objects, so the jobs have to be complete first.
            Jobs.Complete([.. jobs.Select(job => Jobs.Schedule(job))]);
            Assert.Equal([true, false], jobs.Select(job => job.canSwap));
        });

    [Fact]
    public void TheMarkingJobsNameTheStartOfEachMatchingCell() =>
        Launch.Run(_ =>
        {
            BareBoard.Build("RRRB\nRRGB");
            var snapshot = BoardSnapshot.SetupDataForJob();
            var (line, square) = (new DetectedStruct?[8], new DetectedStruct?[8]);
            new JobLineFor(snapshot, [GridPosition.Left, GridPosition.Right], line).Execute(1);
            new JobSquareFor(snapshot, [GridPosition.Up, GridPosition.Right, GridPosition.Left], square).Execute(5);
            // Each array has a place for each of the eight cells, and OfType skips those left
            // null. The entries read as start and then cell, so 1 marks 0, 1 and 2.
            Assert.Equal([new(1, 0), new(1, 1), new(1, 2)], line.OfType<DetectedStruct>());
            Assert.Equal([new(5, 1), new(5, 5)], square.OfType<DetectedStruct>());
        });

    /// <summary>
    /// Turns the short picture into rows of spaced letters, runs the given detection and writes out
    /// what it left in specialToCreate. The text is empty when no special is planned, as for RRR.
    /// </summary>
    private static string SpecialsAfter(string picture, Action detect)
    {
        BareBoard.Build(string.Join('\n', picture.Split('/').Select(row => string.Join(' ', row.ToCharArray()))));
        detect();
        return string.Join(
            ' ',
            Match3Logic.specialToCreate.Select(made => $"{made.type}@{made.position}*{made.positions.Count}")
        );
    }
}
