using Nerolith.Content;

namespace Nerolith.Playtest;

/// <summary>The tutorial level in a new player's hands.</summary>
public static class TutorialPlay
{
    extension(TestApp app)
    {
        /// <summary>Starts the game as a new player, and does what each hint says.</summary>
        public PlayedLevel FollowTutorial(bool hasBooster = true)
        {
            GameContent.Register();
            Scene.Load(GameContent.StartScene);
            var level = new PlayedLevel(app);
            app.AwaitText("Swap two pieces");
            level.Swap((1, 3), (0, 3));
            app.AwaitText("Collect these");
            app.Click(Screen.Center);
            app.AwaitText("Line up four");
            level.Swap((4, 3), (3, 3));
            app.AwaitText("Tap the rocket");
            level.Tap((3, 3));
            if (!hasBooster)
            {
                app.RunUntil(() => Scene.Find<Match3.GameInput>() is not null);
                return level;
            }
            app.AwaitText("Tap the baking tool");
            app.SelectBooster(BoosterType.BakingTool);
            app.AwaitText("Now tap this piece");
            level.Tap((5, 5));
            return level;
        }

        /// <summary>Plays on until a text shows, and for as long as it takes to read it.</summary>
        public void AwaitText(string fragment)
        {
            app.RunUntil(
                () => app.Texts.Any(text => text.Contains(fragment, StringComparison.Ordinal)),
                description: fragment
            );
            app.Run(1.5f);
        }
    }
}
