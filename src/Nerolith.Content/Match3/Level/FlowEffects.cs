using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The swish of a swap, and the effects of the bonus phase.</summary>
internal static class FlowEffects
{
    private const int Gold = 0xFFD23C;

    [Template("Effects/SwapRight", 0)]
    [Template("Effects/SwapUp", 90)]
    [Template("Effects/SwapLeft", 180)]
    [Template("Effects/SwapDown", 270)]
    private static Node Swap(int heading) =>
        Group(
            "Swap",
            Sparks(0xFFFFFF, 5)
                .Towards(heading, 14)
                .Around((0.2f, 0.45f))
                .Flying((6, 9), drag: 7)
                .Order(BoardOrder.Item - 1),
            Sparkles(count: 4).Towards(heading, 50).Flying((3, 6), drag: 5).Sized((0.2f, 0.4f))
        );

    // It outlasts its flight, so that its tail can fade.
    [Template("Effects/BonusComet")]
    private static Node Comet() =>
        Group(
                "BonusComet",
                Tail(Gold, 0.4f, 0.15f),
                Sparkles(Gold).Trailing(2).Flying((0.3f, 1.2f)),
                Group(
                    "Head",
                    Picture("fx/glow", 1.8f, 1.8f).Tinted(Gold).Glowing().Order(BoardOrder.Effect + 5),
                    Picture("ui/star", 0.75f, 0.75f).Order(BoardOrder.Effect + 6)
                )
            )
            .Playing(Animate("Fly", 0.6f).On("Head").Spin(-1.5f).During(0.48f, 0.6f).Scale(1, 0));

    // Clear of the number, which must stay readable while it counts down.
    [Template("Effects/BonusLaunch")]
    private static Node Launch() => Group("BonusLaunch", Sparkles(Gold, 3).Around((1, 1.2f)));

    [Template("Effects/BonusLanding")]
    private static Node Landing() => Group("BonusLanding", Flash(size: 2.4f), ShockRing(Gold), Sparkles(Gold));
}
