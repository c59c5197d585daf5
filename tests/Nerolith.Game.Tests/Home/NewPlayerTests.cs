/*
 * Plays the game from outside in two ways. One follows a newcomer through tutorial, purchase, five
 * levels and a combat, then launches again on the same saves to see what was kept. The other
 * clicks at random from a fixed seed and checks limits that must hold whatever was hit. Enter and
 * Win form the loop of the first: Enter goes from home into a level, Win has a Bot finish it and
 * waits until home is free again.
 */
using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home;

/// <summary>The whole way of a new player, through the pointer alone.</summary>
public sealed class NewPlayerTests
{
    private static GamePlayData Player => DataManager.GamePlayData;

    [Fact]
    public void FromTheFirstLaunchToTheFirstCombatAndBackAfterARestart()
    {
        // Handed to both launches, which makes the second one a restart of the same player.
        using var saves = new TempFolder();
        var stars = Launch.Run(
            app =>
            {
                Win(app, app.FollowTutorial());
                Assert.Superset(
                    new HashSet<string> { "Level 2", "1100", "11", "5", "FULL", "Arena 1" },
                    app.Texts.ToHashSet()
                );
                BuyTheFirstItemAsTold(app);
                // Range takes a start and a count, so these are levels 2 to 5, and Level 6 is next
                // after the restart.
                foreach (var number in Enumerable.Range(2, 4))
                    Win(app, Enter(app, $"Level {number}", SceneName.Main));
                Win(app, Enter(app, "Combat", SceneName.MainCombat));
                app.Use(The<HomeMenuItem>().settingBtn);
                app.Use(The<MuteSwitches>().music.btnClick);
                return Player.Star;
            },
            saves
        );
        // Eleven stars after the first win, less one for the first item, plus one for each of the
        // five wins that follow: 15.
        Assert.Equal(15, stars);
        Launch.Run(
            app =>
            {
                app.OpenHome();
                Assert.Superset(new HashSet<string> { "Level 6", "15" }, app.Texts.ToHashSet());
                Assert.True(RoomLogic.visual!.config.roomModels[0].modelConfigs[0].objectSpawn.IsActive);
                Assert.Equal(MixerGroup.Silence, Mixer.Group(AudioManager.VolumeMusic).Decibels);
            },
            saves
        );
    }

    /// <summary>
    /// A seed fixes the random choices, so a failing row can be run again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ClickingAtRandomBreaksNothingAndPaysForNothingTwice(int seed) =>
        Launch.Run(app =>
        {
            (Player.CurrentMap, Player.Star, Player.Gold) = (38, 60, 5000);
            // Done before home opens. With one move and a goal out of reach, levels soon end in
            // the offers and warnings where a double payment could happen.
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(Match3.Flow.Boards.OneMoveLevel(moves: 1, redGoal: 999)));
            app.OpenHome();
            var (random, lastFree) = (new Rng(seed), Time.Now);
            for (var click = 0; click < 700; click++)
            {
                var buttons = Scene.FindAll<ButtonCustom>().Where(app.CanClick).ToList();
                // Moves on whenever something can be clicked, so the check below fails after ten
                // game seconds in which nothing could be.
                lastFree = buttons.Count > 0 ? Time.Now : lastFree;
                Assert.True(
                    Time.Now - lastFree < 10,
                    $"Nothing can be clicked. On screen: {string.Join(" | ", app.Texts)}"
                );
                // Aims at a clickable button as a rule, and now and then at any point, to hit
                // shades and gaps too.
                var point =
                    buttons.Count > 0 && random.Range(0, 8) > 0
                        ? TestApp.PointOf(random.Pick(buttons))
                        : AnyPoint(random);
                var before = (Player.Gold, Player.Alive);
                if (random.Range(0, 10) == 0)
                    app.Drag(point, AnyPoint(random));
                for (var times = random.Range(1, 3); times > 0; times--)
                    app.Click(point);
                // However often the point was clicked, one turn may cost at most one purchase of
                // 700 and one life, and stars may not go below zero.
                Assert.True(before.Gold - Player.Gold <= 700 && before.Alive - Player.Alive <= 1 && Player.Star >= 0);
                SpendAMoveSometimes(random);
                // Keeps at least two lives, so that the walk does not get stuck outside the
                // levels.
                Player.Alive = Math.Max(2, Player.Alive);
                app.Run(random.Range(0, 0.6f));
            }
        });

    private static Vector2 AnyPoint(Rng random) => new(random.Range(0, Screen.Width), random.Range(0, Screen.Height));

    /// <summary>
    /// The board is asked for first, and the random draw comes last, made only when there is a move
    /// to spend.
    /// </summary>
    private static void SpendAMoveSometimes(Rng random)
    {
        if (Match3Logic.HasBoard && !Match3Logic.LockInput && Match3Logic.MoveCount > 0 && random.Range(0, 2) == 0)
            Match3Logic.ExecuteMoveTime();
    }

    /// <summary>
    /// Clicks places rather than widgets, as the tutorial decides what may be touched. The start
    /// button is not what it asks for, so that click must open no dialog.
    /// </summary>
    private static void BuyTheFirstItemAsTold(TestApp app)
    {
        app.AwaitText("Your stars can furnish");
        app.Click(TestApp.PointOf(The<HomeMenuItem>().startBtn));
        Assert.False(PopupManager.instance.IsLayerOpening(LayerPopup.Sub1));
        app.Click(TestApp.PointOf(The<RoomButton>()));
        app.AwaitText("Spend your stars");
        app.Click(TestApp.PointOf(The<ArenaUnlockController>().items[0]));
        app.AwaitText("Every level you win");
        app.Click(TestApp.PointOf(The<ArenaPopup>().closeBtn));
        app.Run(1);
    }

    private static PlayedLevel Enter(TestApp app, string title, string scene)
    {
        app.Use(title);
        app.Use("Play");
        app.RunUntil(() => Scene.Name == scene);
        var level = new PlayedLevel(app).WaitForInput().WithoutBonusPhase();
        // Ample moves keep the Bot from running out before it wins.
        Match3Logic.AddMoveTime(50);
        return level;
    }

    private static void Win(TestApp app, PlayedLevel level)
    {
        Assert.True(new Bot(app, level).Play().Won);
        app.Run(2);
        // Forgets earlier sounds, so that the star heard below belongs to this win.
        app.Sounds.Clear();
        app.Click("Continue");
        app.Reach(SceneName.Home);
        // From the fifth level on, the Book event introduces itself, or shows what the level brought it, first.
        app.DismissBookIntro();
        app.RunUntil(() => app.Sounds.Any(sound => sound.Contains("star-lands", StringComparison.Ordinal)), 5);
        // The next click on home would be lost while the rewards still hold the lock.
        app.RunUntil(() => !PopupManager.IsLocked, 10);
    }
}
