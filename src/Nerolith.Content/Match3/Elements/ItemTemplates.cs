/*
 * Builds the templates of the items that lie in cells, each as one chain. A look is made from an
 * order, a substance and one or more pictures; extra break effects and idle movements are added to
 * it; and the last call binds it to an element and an item id. The diamond takes another path,
 * through the matching pieces.
 */
using Nerolith.Match3;
using static Nerolith.Content.ElementParts;

namespace Nerolith.Content;

/// <summary>The elements of the item layer that are worn down by hits or matched.</summary>
public static class ItemTemplates
{
    private const int Item = BoardOrder.Item;

    [Template("Elements/Coin")]
    private static GridItem Coin() =>
        Look(Item, new("coin", 0xFFE9A0, "ball") { Tint = 0xFFC62E }, Figure("coin"))
            .OfItem(new ElementCoin { flight = FlightOf("coin") }, ItemId.Coin);

    /// <summary>
    /// The copy of china keeps its dust and bits but plays the "elements/shell-…" sounds. What
    /// flies to the goal is a pearl, not the oyster's own picture.
    /// </summary>
    [Template("Elements/Oyster")]
    private static GridItem Oyster() =>
        Look(Item, Substance.China with { Sound = "shell", Tint = 0xD0B4F8 }, Figures("oyster", 3))
            .OfItem(new ElementOyster { flight = FlightOf("pearl") }, ItemId.Oyster);

    /// <summary>
    /// Before a plain number the colour comes first, so this is four bits of blue. Where picture
    /// paths follow, the first number is the count.
    /// </summary>
    [Template("Elements/Vase")]
    private static GridItem Vase() =>
        Look(Item, Substance.China, Figures("vase", 2))
            .BreakingWith(Debris(0x2F68E0, 4))
            .OfItem(new ElementVase(), ItemId.Vase);

    [Template("Elements/RoyalEgg")]
    private static GridItem RoyalEgg() =>
        Look(Item, Substance.China with { Sound = "egg", Tint = 0x5FE6D8 }, Figure("royal-egg"))
            .BreakingWith(Sparkles(0xFFD23C))
            .Fidgeting(Animate("Rock", 0.9f).On("figure").Wobble(8), everySeconds: 5)
            .OfItem(new ElementRoyalEgg(), ItemId.RoyalEgg);

    /// <summary>
    /// The idle hop lasts 0.6 and is set for every 4 seconds, so the pumpkin rests for most of the
    /// time.
    /// </summary>
    [Template("Elements/Pumpkins")]
    private static GridItem Pumpkin() =>
        Look(Item, new("pumpkin", 0xFFC070, "china") { Tint = 0xFF9A2E }, Figures("pumpkin", 2))
            .BreakingWith(Farewell("pumpkin-1"))
            .Fidgeting(Animate("Hop", 0.6f).On("figure").Bounce(0.1f), everySeconds: 4)
            .OfItem(new ElementPumpkins { timeChangeState = 0.15f, showDuration = 0.2f }, ItemId.Pumpkins);

    /// <summary>
    /// The path must match the flower bed's template, and that template must carry the component
    /// type asked for here.
    /// </summary>
    [Template("Elements/FlowerPot")]
    private static GridItem FlowerPot() =>
        Look(Item, Substance.China with { Tint = 0xF08A50 }, Figures("flower-pot", 2))
            .BreakingWith(Debris(8, "elements/bits/petal", "elements/bits/leaf"), ShockRing(0xC8F09A, 3.4f))
            .OfItem(
                new ElementFlowerPot { flowerUnderTemplate = Template<ElementFlowerUnder>("Elements/FlowerUnder") },
                ItemId.FlowerPot
            );

    [Template("Elements/Rock")]
    private static GridItem Rock() =>
        Look(Item, Substance.Stone with { Tint = 0xB0A0D0 }, Figures("rock", 2))
            .BreakingWith(Debris(0xF03C8C), Sparkles(0xFFB8D8))
            .OfItem(new ElementRock(), ItemId.Rock);

    /// <summary>
    /// These are full picture paths, unlike the bits of a substance, which get "elements/bits/" put
    /// before them.
    /// </summary>
    [Template("Elements/PorcelainPiggy")]
    private static GridItem Piggy() =>
        Look(Item, Substance.China with { Tint = 0xFFB0CC }, Figure("piggy"))
            .BreakingWith(Debris(5, "elements/coin"))
            .OfItem(new ElementPorcelainPiggy(), ItemId.PorcelainPiggy);

    /// <summary>
    /// No tint is set, so the default white leaves the colours of the bits as they are.
    /// </summary>
    [Template("Elements/SnowMan")]
    private static GridItem SnowMan() =>
        Look(Item, new("snow", 0xFFFFFF, "ball"), Figures("snowman", 2)).OfItem(new ElementSnowMan(), ItemId.SnowMan);

    [Template("Elements/Diamond")]
    private static GridItem Diamond() =>
        Pieces.Matching(new ElementDiamond { clipBreak = Sound("elements/diamond") }, ItemId.Diamond).Named("Diamond");

    /// <summary>
    /// Each call makes a new flight with its own flyer and glint, so the coin and the oyster share
    /// neither.
    /// </summary>
    private static GoalFlight FlightOf(string picture) =>
        new() { itemVisualTemplate = Flyer(picture), templateImpact = Glint() };
}
