using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The five plain pieces and their effects. Other items borrow their clips and colours.</summary>
public static class Pieces
{
    private const float BodyScale = 0.92f;

    public static string PathOf(int colour) => $"Pieces/{ItemId.ColourName(colour)}";

    /// <summary>A colour's piece at playing size, on a node named "body".</summary>
    public static SpriteRenderer Body(int colour, int order = BoardOrder.Item) =>
        Picture(colour == ItemId.Diamond ? "elements/diamond" : $"pieces/{ItemId.ColourName(colour)}")
            .Named("body")
            .Scaled(BodyScale)
            .Order(order)
            .Outside(MaskChannel.Scene);

    /// <summary>The main hue of a colour, as 0xRRGGBB.</summary>
    public static int HueOf(int colour) =>
        colour switch
        {
            ItemId.Red => 0xFF4A55,
            ItemId.Blue => 0x35AEFF,
            ItemId.Green => 0x5FD648,
            ItemId.Yellow => 0xFFD035,
            ItemId.Diamond => 0xA8ECFF,
            _ => 0xC25EF5,
        };

    /// <summary>How anything in the item layer appears, lands and refuses a drag; they move the child "body".</summary>
    public static Clip[] ItemClips() =>
        [
            Animate("Spawn", 0.16f).On("body").Eased(Ease.OutBack).Scale(0.8f, 1),
            Landing("MoveFinish", -1),
            Landing("MoveFinishUp", 1),
            Refusal("MoveFailUp", 0, 1),
            Refusal("MoveFailDown", 0, -1),
            Refusal("MoveFailLeft", -1, 0),
            Refusal("MoveFailRight", 1, 0),
        ];

    /// <summary>Gives an item the look and the effects of a colour; the diamond counts as one.</summary>
    public static T Matching<T>(T item, int colour)
        where T : MatchingItem
    {
        (item.id, item.IdCondition, item.render, item.highLightMaterial) = (
            colour,
            colour,
            Body(colour),
            Highlighted()
        );
        (item.visualHide, item.visualCreateSpecial, item.effect) = (
            Vanishing(colour),
            MergingCopy(colour),
            Shattering(colour)
        );
        item.animation = Clips(ItemClips()).Holding(item.render);
        return item.animation.Node.Add(item);
    }

    [Template("Pieces/red", ItemId.Red)]
    [Template("Pieces/blue", ItemId.Blue)]
    [Template("Pieces/green", ItemId.Green)]
    [Template("Pieces/yellow", ItemId.Yellow)]
    [Template("Pieces/purple", ItemId.Purple)]
    private static DefaultItem Piece(int colour) =>
        Matching(new DefaultItem(), colour).Named(ItemId.ColourName(colour));

    /// <summary>Squashes against what it lands on, which lies on this side of it, and hops back a little.</summary>
    private static Clip Landing(string name, float side) =>
        Animate(name, 0.3f)
            .On("body")
            .Stretch((1, 1), (1.13f, 0.84f), (0.96f, 1.05f), (1.03f, 0.97f), (1, 1))
            .MoveY(0, 0.12f * side, -0.06f * side, 0.02f * side, 0);

    private static Clip Refusal(string name, float x, float y) =>
        Animate(name, 0.28f)
            .On("body")
            .Move((0, 0), (0.2f * x, 0.2f * y), (-0.07f * x, -0.07f * y), (0.03f * x, 0.03f * y), (0, 0));

    private static ItemHideVisual Vanishing(int colour)
    {
        var burst = Burst(colour, shards: 6).Inactive();
        var animation = Clips(Animate("Hide", 0.15f).On("body").PopOut(0.22f).Whiten(0, 0.6f, 0.9f))
            .Holding(Body(colour, BoardOrder.Item + 1), burst);
        return animation.Node.Add(new ItemHideVisual { animation = animation, vfx = burst });
    }

    private static Node MergingCopy(int colour) =>
        Group("Merging", Body(colour, BoardOrder.Item + 1))
            .Playing(Animate("Merge", 0.15f).On("body").Scale(1.1f, 0.8f).Whiten(0.1f, 0.65f));

    private static EffectExecuteById Shattering(int colour)
    {
        var burst = Burst(colour, shards: 9);
        return Alone(new EffectExecuteById { datas = [new(colour, burst)] }).Holding(burst);
    }

    private static Node Burst(int colour, int shards) =>
        Group(
            "Burst",
            Debris(HueOf(colour), shards),
            Flash(HueOf(colour), 1.7f),
            ShockRing(HueOf(colour), 1.35f),
            Sparkles(count: 3)
        );
}
