/*
 * Builds the effects that play on the board when a booster is used, each a group of pictures and
 * particles driven by one clip. The clips find their parts by node name, so a name in On has to
 * match its Group or Bone. Times that the game logic also depends on come from BoosterBakingTool
 * and BoosterArrow, which keeps picture and board in step. Tool draws the main picture of each
 * effect from the same reward icons as the buttons.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The boosters at work on the board.</summary>
internal static class BoosterTools
{
    /// <summary>
    /// The base for all tools here. The cannonball takes one less, so that it comes out from behind
    /// the barrel.
    /// </summary>
    private const int Order = BoardOrder.Effect + 400;
    private const int Flour = 0xFFF6E0;

    [Template("Boosters/BakingTool")]
    private static Node BakingTool()
    {
        // Both the swing and the delayed particles use this time, so the burst meets the blow. It
        // has to lie between 0.85 and 1.4, where the neighbouring steps of the clip end and begin,
        // and Lifetime has to reach 1.65 for the tool to pop out fully.
        const float Strike = BoosterBakingTool.StrikeTime;
        var mallet = Tool("baking-tool", 2.4f, upright: 35).At(0, 0.85f);
        var impact = Group(
            "Impact",
            Flash(size: 3).After(Strike),
            ShockRing(size: 3).After(Strike),
            Sparks().After(Strike),
            Smoke(Flour).After(Strike)
        );
        // The mallet hangs 0.85 above the pivot at (1.3, 0.75). Turned by 92 degrees, its middle
        // swings left to about (0.45, 0.72), over the target. Each Turn starts at the angle where
        // the last one ended (50, -42, 92); change them in pairs or the arm jumps.
        return Group("BakingTool", Bone("Arm", 1.3f, 0.75f, mallet), impact)
            .Playing(
                Animate("Strike", BoosterBakingTool.Lifetime)
                    .On("Arm")
                    .During(0, 0.3f)
                    .PopIn()
                    .Turn(60, 50)
                    .During(0.3f, 0.85f)
                    .Turn(50, -35, -42)
                    .During(0.85f, Strike)
                    .Eased(Ease.InQuad)
                    .Turn(-42, 92)
                    .During(Strike, 1.4f)
                    .Eased(Ease.OutQuad)
                    .Turn(92, 55, 65)
                    .During(1.4f, 1.65f)
                    .PopOut()
            );
    }

    /// <summary>
    /// The pop-in ends at 0.25 and the movement starts at 0.2, so the two overlap briefly.
    /// BoosterArrow.WindUp therefore has to stay above 0.25.
    /// </summary>
    [Template("Boosters/RollerWindUp")]
    private static Node RollerWindUp() =>
        Group("RollerWindUp", Group("Pin", Roller()), Sparkles())
            .Playing(
                Animate("WindUp", BoosterArrow.WindUp + 0.05f)
                    .On("Pin")
                    .During(0, BoosterArrow.WindUp)
                    .Shown()
                    .During(0, 0.25f)
                    .PopIn()
                    .During(0.2f, BoosterArrow.WindUp)
                    .MoveX(0, 0.25f, -0.7f)
                    .Turn(0, -6, 12)
            );

    [Template("Boosters/Roller")]
    private static Node RollerRun()
    {
        // Sets how far the pin rolls, not how fast. The distance is Seconds / Step tiles, so with
        // a Step of 0.05 it would cover 10 tiles. The easing has to stay linear, or the pin would
        // drift from the pace of one tile per Step.
        const float Seconds = 0.5f;
        var pin = Group(
            "Pin",
            Roller(),
            Tail(Flour, 1.1f, 0.22f),
            Smoke(Flour).Trailing(2.2f),
            Sparkles().Trailing(1.2f)
        );
        return Group("Roller", pin)
            .Playing(
                Animate("Roll", Seconds).On("Pin").Eased(Ease.Linear).MoveX(0, Seconds * Tile.Size / BoosterArrow.Step)
            );
    }

    [Template("Boosters/Cannon")]
    private static Node Cannon()
    {
        var ball = Group(
            "Ball",
            Picture("boosters/cannonball").Order(Order - 1),
            Tail(0xFFB23C, 0.9f, 0.25f),
            Smoke().Trailing(1.2f),
            Sparks().Trailing(1)
        );
        // The clip only fades the ball and never moves it; the ball is handed to CannonShot
        // instead. The blast hangs on the root and not on "Gun", so the recoil does not drag it
        // along.
        return Group(
                "Cannon",
                Bone("Gun", 0, 0.35f, Tool("cannon", 2.2f, upright: -125)),
                Blast(size: 2.6f).At(0, -0.6f),
                ball
            )
            .With(new CannonShot { ball = ball })
            .Playing(
                Animate("Fire", 1.4f)
                    .On("Gun")
                    .During(0, 0.5f)
                    .Eased(Ease.OutQuad)
                    .MoveY(0, 0.55f, 0.1f, 0)
                    .Squash(0.25f)
                    .During(0.7f, 1)
                    .PopOut()
                    .On("Ball")
                    .During(0.8f, 1)
                    .FadeOut()
            );
    }

    /// <summary>
    /// Only "Hat" is animated, so its popping and wobbling leave the confetti, ring and glitter
    /// alone. BoosterBar passes this template to the jester hat popup by its path.
    /// </summary>
    [Template("Boosters/JesterHat")]
    private static Node JesterHat() =>
        Group(
                "JesterHat",
                Group("Hat", Tool("jester-hat", 3.6f)),
                Confetti(60).Towards(90, 360),
                ShockRing(0xE3A8FF, 11),
                Glitter(9, 9).Streaming(40, 0.9f)
            )
            .Playing(
                Animate("Dance", 1.4f)
                    .On("Hat")
                    .During(0, 0.3f)
                    .PopIn()
                    .During(0.15f, 1)
                    .Wobble(25, 5)
                    .During(0.95f, 1.25f)
                    .PopOut()
            );

    /// <summary>
    /// Shared by the wind-up and the run, so that the pin keeps its size and tilt when one follows
    /// the other.
    /// </summary>
    private static SpriteRenderer Roller() => Tool("roller", 1.9f, upright: 50);

    /// <param name="upright">The turn that brings the slanted icon into its working position.</param>
    private static SpriteRenderer Tool(string icon, float size, float upright = 0) =>
        Picture($"rewards/{icon}", size, size).Turned(upright).Order(Order);
}
