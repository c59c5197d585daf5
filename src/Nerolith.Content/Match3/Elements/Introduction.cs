using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The display that introduces a new element, and the spotlight that it shares with the tutorial.</summary>
public static class Introduction
{
    private const int DimOrder = BoardOrder.Effect - 2;
    private const int CardOrder = 950;

    // Low enough to stand, with its badge, between a seven-row board's frame and the booster buttons.
    private const float CardHeight = 244;

    /// <summary>For a level whose camera has <paramref name="viewSize"/> as its own size.</summary>
    public static ElementFirstInfo Build(float viewSize)
    {
        var (title, dimmer, spotlight) = (Card(), Dimming(), Spotlight());
        var canvas = UiCanvas("Title", title).Order(CardOrder).Inactive();
        return Alone(
                new ElementFirstInfo
                {
                    title = title,
                    canvas = canvas,
                    sprLayer = dimmer,
                    detectWithMask = spotlight,
                    viewSize = viewSize,
                }
            )
            .Holding(canvas, dimmer, spotlight);
    }

    public static DetectMaskTutorial Spotlight()
    {
        var dimmer = Dimming().Set(it => it.render.Outside(MaskChannel.Dimmer));
        return Alone(
                new DetectMaskTutorial
                {
                    template = Template<BorderItem>("Outlines/Spotlight"),
                    insideTemplate = Template("Outlines/SpotlightInside"),
                    dimmer = dimmer,
                }
            )
            .Holding(dimmer);
    }

    [Template("Outlines/SpotlightInside")]
    private static SpriteMask Hole() => Mask(MaskChannel.Dimmer, Tile.Size, Tile.Size);

    private static Dimmer Dimming()
    {
        var layer = Solid(Color.Hex(0x0E0826), 80, 80).Faded(0).Order(DimOrder).Set(it => it.Enabled = false);
        return layer.Node.Add(new Dimmer { render = layer });
    }

    private static TitleObjectText Card()
    {
        // Two lines of text under the badge, and the hint under them clear of the frame.
        var text = Ink("", 46).Within(860, 116).Balanced().At(0, 16);
        var card = Plate("ui/panel", 980, CardHeight)
            .Named("Card")
            .Holding(
                text,
                Plate("ui/tab", 240, 92)
                    .Named("Badge")
                    .At(0, CardHeight / 2 - 4)
                    .Holding(Caption("New!", 48, 200).At(0, 5)),
                Ink("Tap to continue", 36).Faded(0.8f).At(0, -59)
            );
        var animation = Clips(
                Animate("Show", 0.4f).On("Card").PopIn(0.08f),
                Animate("Hide", 0.2f).On("Card").PopOut(0.05f)
            )
            .Holding(card.Grouped());
        return animation.Node.Add(
            new TitleObjectText
            {
                textTrans = animation.Node,
                textTitle = text,
                group = card.Node.Get<UiGroup>(),
                animation = animation,
            }
        );
    }
}
