/*
 * Builds the templates for the fog, the bird and the bow tie, whose elements need more animation
 * than a break and a hit. Each starts from a look and ends by binding it to its element, which
 * gets curves, clip names or a separate visual on the way. Clips are found by name, so the strings
 * handed to an element must equal the names in its animator.
 */
using Nerolith.Match3;
using static Nerolith.Content.ElementParts;

namespace Nerolith.Content;

/// <summary>The elements that the player's moves steer: fog, birds and bow ties.</summary>
public static class MoverTemplates
{
    /// <summary>
    /// The clip list is replaced as a whole, so the existing clips are copied in before "jump" is
    /// added; without the copy the look would lose them. This must come before the binding, while
    /// the look's animation is still at hand.
    /// </summary>
    [Template("Elements/Fog")]
    private static GridItem Fog() =>
        Look(
                BoardOrder.Item,
                new("fog", 0xFFFFFF, "ball"),
                Figure("fog").Playing(Loop("Drift", 3).Bob(0.04f).Breathe())
            )
            .BreakingWith(Farewell("fog"))
            .Set(it =>
                it.animation.Clips = [
                    .. it.animation.Clips,
                    Animate("jump", 0.5f).On("body").Stretch((1, 1), (1.15f, 0.85f), (0.88f, 1.18f), (1, 1)),
                ]
            )
            .OfItem(new ElementFog { curveJump = Ease.OutBack, clipJump = Sound("elements/fog-climb") }, ItemId.Fog);

    /// <summary>
    /// The scale reaches only 0.25 at 0.8 of the curve and grows to full size in the last fifth.
    /// The turn visits -14 twice and ends at 0, which gives two pecks and no lasting tilt.
    /// </summary>
    [Template("Elements/Bird")]
    private static GridItem Bird() =>
        Look(BoardOrder.Item, new("bird", 0xC4FFF4, "feather"), Figure("bird"))
            .Fidgeting(Animate("Peck", 0.6f).On("figure").Turn(0, -14, 0, -14, 0), everySeconds: 3)
            .OfItem(
                new ElementBird
                {
                    executeEffect = FlyingBird(),
                    durationDelay = 0.3f,
                    durationMove = 1.2f,
                    curveScale = Curve.Through((0, 0), (0.8f, 0.25f), (1, 1)),
                },
                ItemId.Bird
            );

    [Template("Elements/BowTie")]
    private static GridItem BowTie()
    {
        // Opening flattens the lid in the first half of the clip, then passes to the loop, which
        // holds the lid flat while the bow tie sways. The lid hangs from a bone at its upper edge,
        // 0.52 up, so it folds towards that edge and not its middle.
        var animator = States(
                Animate("Close", 0.25f).On("lid").Eased(Ease.OutQuad).Stretch((0.9f, 0), (1, 1)),
                Animate("Open", 0.3f)
                    .On("bow-tie")
                    .Punch(0.3f)
                    .On("lid")
                    .During(0, 0.15f)
                    .Stretch((1, 1), (0.9f, 0))
                    .Then("Shown"),
                Loop("Shown", 2.4f).On("lid").Stretch((0.9f, 0)).On("bow-tie").Sway(7)
            )
            .Holding(
                Figure("bow-tie-case"),
                Figure("bow-tie").Scaled(0.8f).Order(1),
                Bone("lid", 0, 0.52f, Figure("bow-tie-lid").At(0, -0.52f).Order(2))
            );
        // The one animator is both the picture of the look and the object that the element drives
        // to open and close the case.
        return Look(BoardOrder.Item, new("bow-tie", 0xFFB8D8, "petal"), animator)
            .BreakingWith(Farewell("bow-tie"))
            .OfItem(
                new ElementBowTie
                {
                    animator = animator,
                    showAnimSkeletal = "Open",
                    hideAnimSkeletal = "Close",
                    clipToggle = Sound("elements/bow-tie-lid"),
                },
                ItemId.BowTie
            );
    }

    private static BirdVisual FlyingBird()
    {
        var body = Figure("bird-flying").Named("body").Scaled(1.1f);
        // Flying alternates two pictures, and gliding holds the second of them, so the change to a
        // glide shows no new pose.
        var animator = States(
                Loop("Fly", 0.22f).On("body").Frames("elements/bird-flying", "elements/bird-gliding").Bob(0.05f),
                Animate("Glide", 0.1f).On("body").Frames("elements/bird-gliding")
            )
            .Holding(body);
        // The body is both a child of the animator and the mesh handed to the visual, so the two
        // refer to one object.
        return animator.Node.Add(
            new BirdVisual
            {
                animator = animator,
                nameAnim = "Fly",
                nameAnimStop = "Glide",
                mesh = body,
                sortingOrder = BoardOrder.Effect + 5,
            }
        );
    }
}
