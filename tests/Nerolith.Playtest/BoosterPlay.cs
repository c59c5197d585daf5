namespace Nerolith.Playtest;

/// <summary>The booster bar in a player's hands.</summary>
public static class BoosterPlay
{
    extension(TestApp app)
    {
        /// <summary>Taps a booster's button, and tells whether the aiming has begun.</summary>
        public bool SelectBooster(BoosterType type)
        {
            var button = Scene.FindAll<ItemGamePlay>().First(item => item.Type == type);
            app.Click(TestApp.PointOf(button));
            return Match3Logic.currentItemGamePlay == button;
        }

        /// <summary>Selects a booster and applies it at a point of the screen; false if the game refuses it for now.</summary>
        public bool UseBooster(BoosterType type, Vector2 point)
        {
            if (!app.SelectBooster(type))
                return false;
            app.Run(0.3f);
            app.Click(
                type is BoosterType.JesterHat && Scene.Find<JesterHatToolPopup>() is { } popup
                    ? TestApp.PointOf(popup.actionBooster)
                    : point
            );
            return true;
        }
    }
}
