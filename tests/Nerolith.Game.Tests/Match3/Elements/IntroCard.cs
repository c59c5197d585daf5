namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>Where the new element's card stands in the world, against the board's frame and the booster buttons.</summary>
internal static class IntroCard
{
    /// <summary>How far the board's frame reaches out of its cells.</summary>
    private const float FrameReach = 0.32f;

    public static Rect Card => Area(Part("Card"));

    public static Rect Badge => Area(Part("Badge"));

    /// <summary>The card with its badge, in design pixels.</summary>
    public static Rect OnScreen
    {
        get
        {
            var (area, card) = (Card.Union(Badge), Part("Card"));
            return Rect.FromCorners(Ui.ToScreen(card, area.Min.WithZ()), Ui.ToScreen(card, area.Max.WithZ()));
        }
    }

    /// <summary>The lowest reach of the board's frame.</summary>
    public static float Frame =>
        GameBoardRenderer.Current!.GetWorldPosition(Match3Logic.GetRow - 1, 0).Y - Tile.Size / 2 - FrameReach;

    public static void StandsBelowTheFrame() =>
        Assert.True(Badge.Max.Y < Frame, $"the badge reaches {Badge.Max.Y}, the frame {Frame}");

    public static void StandsBetweenTheFrameAndTheButtons()
    {
        StandsBelowTheFrame();
        var buttons = Scene.FindAll<ItemGamePlay>().Max(button => Area(button.Node).Max.Y);
        Assert.True(Card.Min.Y > buttons, $"the card reaches {Card.Min.Y}, the buttons {buttons}");
    }

    private static Rect Area(Node node)
    {
        var (min, max) = (node.Get<UiRect>().WorldPoint(Vector2.Zero), node.Get<UiRect>().WorldPoint(Vector2.One));
        return Rect.FromCorners(new(min.X, min.Y), new(max.X, max.Y));
    }

    private static Node Part(string name) =>
        ElementFirstInfo.Current!.title.Node.FindAllInChildren<UiRect>().Single(rect => rect.Node.Name == name).Node;
}
