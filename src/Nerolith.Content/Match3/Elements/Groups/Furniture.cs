/*
 * Builds two pieces of furniture for the board: a cupboard with ten dishes behind a door, and a
 * shelf with boards that can be resized and one template for its books. Both hand their parts to a
 * graphic and also place them under its body through Showing, so the graphic and the scene refer
 * to the same objects. Bursting then adds the break and hit effects, and For makes the cell.
 */
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The cupboard with its dishes, and the shelf with its books.</summary>
internal static class Furniture
{
    /// <summary>
    /// Sets both the number of dishes, two rows of this many, and the point where Dish starts a new
    /// row. Dish centres a row on place 2, so another value also needs a change there.
    /// </summary>
    private const int DishesToARow = 5;
    private const int Paint = 0x3FD8C8;

    [Template("Groups/CupBoard")]
    [Template(EditorPalette.LargeCupBoard)]
    private static ElementCupBoard CupBoard()
    {
        // The dishes take orders 1 to 10, and the door's 20 keeps it in front of them. More than
        // 19 dishes would reach the door's order.
        Node[] dishes = [.. Enumerable.Range(0, 2 * DishesToARow).Select(Dish)];
        var door = Part("cupboard-door", order: 20);
        return new CupBoardGraphic
        {
            visuals = dishes,
            door = door.Node,
            explosionDish = Substance
                .China.Burst(big: true)
                .With(new PlaySound { clip = ElementParts.Sound("elements/china-break") }),
            hitSound = Sound("door"),
            breakSound = ElementParts.Sound("elements/wood-break"),
        }
            .Showing([Part("cupboard"), .. dishes, door])
            .Bursting(
                Wreck(Substance.Wood, Debris(Paint, 12).Scaled(1.5f)),
                Chips(Substance.Wood).Holding(Debris(Paint, 10))
            )
            .For(new ElementCupBoard(), StateId.CupBoard, GoalId.Dish);
    }

    [Template("Groups/Shelf")]
    private static ElementShelf Shelf()
    {
        // The cells are tiled and the frame is sliced, so the shelf can grow without stretching
        // its pattern or borders.
        SpriteRenderer[] boards = [Part("shelf-cell").Tiled(), Frame("shelf-frame", order: 1)];
        var pages = Debris(10, "fx/confetti").Colored(0xFFF6DC, 0xFFF6DC, 0xF03C8C, 0x2FD0C4, 0xFF8C1E).Falling(11);
        // A light shake replaces the default Jolt, which Showing adds only when it gets no clips.
        return new ShelfGraphic
        {
            renders = boards,
            shelfItemTemplate = Books(),
            hitSound = Sound("books"),
            breakSound = ElementParts.Sound("elements/wood-break"),
        }
            .Showing(boards, Animate(GroupGraphic.HitClip, 0.3f).On("body").Shake(0.04f))
            .Bursting(Wreck(Substance.Wood), Group("Pages", pages, Smoke(0xFFF6DC, 4), Flash(size: 1.5f)))
            .For(new ElementShelf(), StateId.Shelf, GoalId.Shelf);
    }

    /// <summary>They stand overlapping, and the lower row is the last to go.</summary>
    private static Node Dish(int index)
    {
        // Index 7 gives row 1 and place 2: x = 0, y = 0.32, order 8. Row 0 is the lower one, at y
        // = -0.46.
        var (row, place) = int.DivRem(index, DishesToARow);
        return Part("dish", 1 + index).Scaled(0.56f).At((place - 2) * 0.3f, -0.46f + row * 0.78f).Node;
    }

    /// <summary>
    /// The bone lies near the bottom and the picture is raised again inside it, so the books rock
    /// and squash from their base.
    /// </summary>
    private static ItemShelfVisual Books()
    {
        var puppet = Puppet(
                Pose("Still"),
                Animate("Rock", 0.45f).On("foot").Wobble(9),
                Animate("Hop", 0.4f).On("foot").Bounce(0.1f),
                Animate("Slump", 0.4f).On("foot").Squash(0.12f)
            )
            .Holding(Bone("foot", 0, -0.45f, Part("books", BoardOrder.Centre + 6).Scaled(0.84f).At(0, 0.41f)));
        // These names must match the clips above. "Still" is left out, as it is the resting pose
        // and not a reaction.
        return puppet.Node.Add(new ItemShelfVisual { skeletalAnim = puppet, animNames = ["Rock", "Hop", "Slump"] });
    }
}
