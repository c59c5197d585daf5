/*
 * Plays whole combat levels made of short text pictures and checks their flow: waves, moves,
 * replay, quitting, refusal of bad data, layout and the designer's tools. A picture gives the rows
 * of the field, then one line per enemy with its letter, kind and health. Most tests start a
 * level, bring on a wave change by shooting the first wave down, and then read the static state of
 * the match logic. Others load faulty files and wait to be sent home with an error.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.Playtest;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Combat;

public sealed class CombatLevelTests
{
    /// <summary>
    /// Two cells high in column 0 with 3 health, so `Shoot(0, 3)` fells it; the tests use that to
    /// bring on a wave change at will.
    /// </summary>
    private const string Tower = "A\nA\nA tower 3";
    private const string Wall = "AAAAAAAAA\nA wall 4";
    private const int MostRows = Nerolith.Match3.ChallengeCombatBoard.MostRows;

    private static CombatChallengeDataManager Progress => DataManager.CombatChallengeDataManager;

    [Fact]
    public void WavesFollowEachOtherOnOneBudgetAndTheLastWins() =>
        Launch.Run(app =>
        {
            Progress.IsCombatMap = true;
            var level = app.StartCombat(Wall, "AAAAAAAAA\nA castle 4").WithoutBonusPhase();
            // The attempt is counted at once, so that a replay takes the next board.
            Assert.Equal(1, Progress.CurrentMapIndex);
            var budget = level.MovesLeft;
            var bot = new Bot(app, level);
            // One move at a time, so the loop stops right after the move that brings the second
            // wave, before the bot can damage it further.
            while (IndexMapCombat == 0)
                bot.PlayMoves(1);
            // Fewer moves than at the start show that the new wave did not refill the budget.
            Assert.True(level.MovesLeft < budget);
            Assert.IsType<GroupCastleLogic>(Assert.Single(combatGroups));
            Assert.Equal([true, false], Scene.Find<CombatMapCount>()!.items.Take(2).Select(wave => wave.tick.IsActive));

            Assert.True(bot.Play().Won);
            // Winning moves on to the next map, sets the board index back to 0 and leaves combat
            // mode.
            Assert.Equal((1, 0, false), (Progress.CurrentMap, Progress.CurrentMapIndex, Progress.IsCombatMap));
        });

    [Fact]
    public void TheMovesShowFromTheFrameInWhichTheHudComesIn() =>
        Launch.Run(app =>
        {
            var blankFrames = 0;
            // Set before the level starts, so that the very first frame with a visible HUD is
            // checked too.
            app.AfterFrame = () =>
            {
                if (Nerolith.Match3.GamePlayUIController.Current?.mainPopup is { } hud && hud.Node.IsActiveInTree)
                    blankFrames += hud.moveCount.nextText.Text is "" ? 1 : 0;
            };
            app.StartCombat(Tower);
            Assert.Equal(0, blankFrames);
        });

    [Fact]
    public void AimingABoosterDimsTheCombatFieldAndItsSandTilesAlike() =>
        Launch.Run(app =>
        {
            app.StartCombat(Tower);
            app.Run(1);
            var board = Nerolith.Match3.ChallengeCombatBoard.Current!;
            // Beside the tower, a sand tile and the bare field next to it: a tile lies where row and column add to odd.
            var (sand, field) = (board.GetWorldPosition(0, 3), board.GetWorldPosition(0, 4));
            var before = (Brightness(app, sand), Brightness(app, field));
            Assert.True(app.SelectBooster(BoosterType.Canon));
            // The dimming fades in, so the second sample waits half a second.
            app.Run(0.5f);
            // Sand and field differ in colour, so each is compared with its own earlier
            // brightness; the two ratios may then differ by 0.1 at most.
            var (sandDimmed, fieldDimmed) = (
                Brightness(app, sand) / before.Item1,
                Brightness(app, field) / before.Item2
            );
            Assert.InRange(fieldDimmed, 0, 0.6f);
            Assert.InRange(sandDimmed, fieldDimmed - 0.1f, fieldDimmed + 0.1f);
        });

    private static float Brightness(TestApp app, Vector3 world)
    {
        var color = app.ColorAt(Camera.Main!.WorldToScreen(world));
        // The plain mean of the three channels, enough for comparing one spot with itself.
        return (color.R + color.G + color.B) / 3;
    }

    [Fact]
    public void TheLastMoveClearingAWaveBuysNoFurtherMove() =>
        Launch.Run(app =>
        {
            app.StartCombat(Tower, Wall);
            MoveCount = 1;
            // Spends the one move left before the shot, so the wave falls with the count at 0.
            ExecuteMoveTime();
            app.Shoot(0, 3);
            app.RunUntil(() => IndexMapCombat == 1 && !WaveChanging);
            // The next wave has come and its enemies stand, yet the level is finished: clearing a
            // wave grants no move.
            Assert.Equal((true, 0, true), (finishMap, MoveCount, HasCombatItem));
        });

    [Fact]
    public void ALateCheckBetweenWavesSkipsNoWave() =>
        Launch.Run(app =>
        {
            // Three waves, so that a skipped one would show as index 2 instead of 1.
            app.StartCombat(Tower, Wall, Tower);
            app.Shoot(0, 3);
            app.RunUntil(() => WaveChanging);
            // Asks for the finish check in every frame of the change. Each call finds the old wave
            // cleared and must not advance the index a second time.
            for (; WaveChanging; app.Frame())
                CheckFinish();
            app.Run(5);
            // Both locks must be released again, or the player could not act in the new wave.
            Assert.Equal((1, false, false, false), (IndexMapCombat, finishMap, LockInput, LockUseItem));
        });

    [Fact]
    public void ReplayingOrQuittingInTheMiddleOfAWaveChangeLeavesNothingBehind() =>
        Launch.Run(app =>
        {
            // During the march, while the ground grows, and while the enemies appear.
            foreach (var seconds in (float[])[1, 2.3f, 3.55f])
            {
                // The second wave has four enemies, so any that were left over would show beside
                // the first wave's single tower.
                var level = app.StartCombat(Tower, "ABCD\nABCD\nA tower 1\nB tower 1\nC tower 1\nD tower 1");
                EnterWaveChange(seconds);
                EventDispatcher.PostEvent(EventID.REPLAY_MAP);
                level.WaitForInput();
                // The extra seconds give steps of the broken-off change time to fire, if any were
                // still waiting.
                app.Run(3);
                Assert.Equal((0, 3), (IndexMapCombat, Arena.Group('A').health));
                Assert.Single(Scene.FindAll<EnemyGraphic>());
                Assert.True(new Bot(app, level).AwaitRest());

                EnterWaveChange(seconds);
                BackToHome();
                app.Run(3);
                // At home no combat item may be left, since this state is static and outlives the
                // scene.
                Assert.Equal((SceneName.Home, false), (Scene.Name, HasCombatItem));
                Assert.Empty(Scene.FindAll<EnemyGraphic>());
            }

            void EnterWaveChange(float seconds)
            {
                app.Shoot(0, 3);
                app.RunUntil(() => WaveChanging);
                app.Run(seconds);
                // Makes sure that the chosen moment really lies within the change; otherwise the
                // case would prove nothing.
                Assert.True(WaveChanging);
            }
        });

    [Fact]
    public void ABadWaveIsNamedOnceAndCostsNothing() =>
        Launch.Run(app =>
        {
            // The small letter gives a castle cell that belongs to no group.
            var orphan = WavePicture.Wave("a\na castle 5");
            (string? Text, string Fault)[] cases =
            [
                (null, "missing"),
                ("{ no wave", "LineNumber"),
                (Write("."), "no enemy"),
                (Write("A\nA tower 0"), "no health"),
                (Write(Tower + "\nA wall 3"), "taken"),
                (WaveFile.Write(orphan), "belongs to no group"),
                (WaveFile.Write(WavePicture.Wave(Tower, columns: 5)), "5 columns"),
                (Write(Rows(MostRows + 1)), $"{MostRows + 1} rows, and the combat field shows at most {MostRows}"),
                (
                    Write(
                        "AAABBCCCd\nAAABBCCC.\nAAA..CCC.\nA giantmole 9\nB giantgolem 9\nC giantmole 9\nd giantgolemsingle 3"
                    ),
                    "bury every column"
                ),
            ];
            foreach (var (text, fault) in cases)
            {
                // The first wave is sound, so the error must name the second, which is `Wave1`
                // because counting starts at 0.
                CombatLaunch.ReplaceCombatFiles(null, Write(Tower), text);
                app.EnterScene(SceneName.MainCombat);
                app.RunUntil(() => Scene.Name == SceneName.Home);
                Assert.Contains(fault, app.ExpectError("Test/Wave1"), StringComparison.Ordinal);
                // The level was refused before it began: no attempt is counted and no life is
                // lost.
                Assert.Equal((0, GamePlayData.MaxAlive), (Progress.CurrentMapIndex, DataManager.GamePlayData.Alive));
                app.Run(1);
            }

            static string Write(string picture) => WaveFile.Write(WavePicture.Wave(picture));
        });

    [Fact]
    public void ASevenRowWaveStandsWholeBetweenTheHeaderAndThePiecesWhichStayAboveTheBoosters() =>
        Launch.Run(app =>
        {
            // As tall as a new wave of the designer, with enemies on its top and bottom rows.
            app.StartCombat("a.......b\n.\n.\n.\n.\n.\nc.......d\na crate 3\nb crate 3\nc crate 3\nd crate 3");
            Assert.Equal(7, RowsCombat);
            // The ground and the pieces are placed by their centres, so the edges below add or
            // take away half a size, and for the pieces the reach of their outline as well.
            var (ground, pieces) = (ChallengeCombatBoard.Current!.visual.sprRenderer, GameBoardRenderer.Current!);
            var groundTop = ground.Node.Position.Y + ground.Size.Y / 2;
            var lowestEnemy = CombatPositionOf(new GridPosition(6, 8)).Y - Tile.Size / 2;
            var piecesTop = pieces.GetWorldPosition(0, 0).Y + Tile.Size / 2 + Outlines.Reach;
            var piecesFoot = pieces.GetWorldPosition(currentData.Row - 1, 0).Y - Tile.Size / 2 - Outlines.Reach;

            var panels = Scene.FindAll<Image>().Where(panel => panel.Node.Name is "Waves" or "Moves").ToList();
            // Guards the search by name: with one panel lost, the lowest edge could be taken from
            // the wrong one and the check would pass too easily.
            Assert.Equal(2, panels.Count);
            // `Vector2.Zero` is the lower corner of a panel and `Vector2.One` the upper corner of
            // a button, so the minimum gives the header's foot and the maximum the top of the
            // boosters.
            var headerFoot = panels.Min(panel => Ui.ToScreen(panel.Node, panel.Rect.WorldPoint(Vector2.Zero)).Y);
            var boosters = Scene.FindAll<ItemGamePlay>().Select(item => item.btnClick).ToList();
            Assert.NotEmpty(boosters);
            var boostersTop = boosters.Max(button => Ui.ToScreen(button.Node, button.Rect.WorldPoint(Vector2.One)).Y);
            // Screen heights, from the foot of the view up.
            Assert.True(ScreenY(groundTop) <= headerFoot, "The wave's ground reaches under the header.");
            Assert.True(ScreenY(lowestEnemy) >= ScreenY(piecesTop), "The wave reaches over the pieces.");
            Assert.True(ScreenY(piecesFoot) >= boostersTop, "The pieces reach under the boosters.");

            static float ScreenY(float y) => Camera.Main!.WorldToScreen(new Vector3(0, y, 0)).Y;
        });

    /// <summary>A tower at the foot of a wave of so many rows.</summary>
    private static string Rows(int count) => string.Concat(Enumerable.Repeat(".\n", count - 2)) + Tower;

    /// <summary>
    /// Board and waves are each readable here, but do not go together: the wrong condition mode, a
    /// curtain on the board under a commander, or no wave at all.
    /// </summary>
    [Theory]
    [InlineData(ConditionMode.Limit, "R B G", "A\nA tower 3", "would end the level")]
    [InlineData(ConditionMode.UnLimit, "R+curtainR B G", "AA\nAA\nA commander 3", "curtain")]
    [InlineData(ConditionMode.UnLimit, "R B G", null, "has no wave")]
    public void ALevelWhoseWavesDoNotSuitItsBoardIsRefused(
        ConditionMode mode,
        string picture,
        string? wave,
        string fault
    ) =>
        Launch.Run(app =>
        {
            app.EnterScene(SceneName.Home);
            var board = BoardPicture.Level(picture).With(it => it.conditionMode = mode);
            CombatLaunch.ReplaceCombatFiles(
                LevelFile.Write(board),
                wave is null ? [] : [WaveFile.Write(WavePicture.Wave(wave, 3))]
            );
            app.EnterScene(SceneName.MainCombat);
            app.RunUntil(() => Scene.Name == SceneName.Home);
            app.ExpectError(fault);
        });

    [Fact]
    public void TheCatalogueStartsOverAndItsLastBoardRepeats()
    {
        var entry = new ChallengeConfigMapData { nameFile = ["a", "b", "c"], pathBoards = ["0", "1", "2", "3"] };
        // Entries go round: with three of them, 7 leaves a remainder of 1, the second.
        Assert.Same(entry, new ChallengeCombatMapConfig { configs = [new(), entry, new()] }.EntryOf(7));
        // Boards do not go round but stop at the last one that has a wave name: three names make 5
        // fall back to index 2, and the fourth path is not reached.
        Assert.Equal(("0", "2"), (entry.BoardOf(0), entry.BoardOf(5)));
        Assert.Null(new ChallengeCombatMapConfig().EntryOf(0));
        // A board without a wave name does not count, so there is nothing to return.
        Assert.Null(new ChallengeConfigMapData { pathBoards = ["0"] }.BoardOf(0));
    }

    [Fact]
    public void TheDesignersKeysAreDeadInPlayAndAReloadRestoresTheFirstWave() =>
        Launch.Run(app =>
        {
            app.StartCombat(Tower);
            var ground = ChallengeCombatBoard.Current!.visual.sprRenderer;
            // The player's turn comes first, because the designer's key press hides the ground,
            // and the reload below has to bring it back.
            foreach (var isDesigner in (bool[])[false, true])
            {
                IsConfig = isDesigner;
                app.PressKey(Key.Backspace);
                app.Run(2);
                Assert.Equal(!isDesigner, ground.IsActive());
            }

            app.Shoot(0, 2);
            // No frame runs between the post and the check, so the reload has to restore full
            // health and the ground at once.
            EventDispatcher.PostEvent(EventID.CONFIG_LOAD_MAP_COMBAT);
            Assert.Equal((3, true), (Arena.Group('A').health, ground.IsActive()));
            Assert.Single(Scene.FindAll<EnemyGraphic>());
        });
}
