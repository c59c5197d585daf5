/*
 * Describes each room as stages of items and turns them into the config and nodes of a RoomVisual.
 * A room's template passes its table to Room, which numbers the items and has Model build each
 * one's furniture and offer position. Room then hangs those nodes under the visual, so the config
 * and the scene refer to the same objects.
 */
using Nerolith.Room;

namespace Nerolith.Content;

/// <summary>The rooms' furniture, by stage. Items are drawn from the highest foot to the lowest, unless they lie flat.</summary>
internal static class Rooms
{
    /// <summary>
    /// Fixed drawing orders for things on the floor or the wall. They lie below the computed
    /// orders, which start from 30 and stay above 2 for any foot lower than 14.
    /// </summary>
    private const int Flat = 1;
    private const int Wall = 2;

    [Template("Rooms/Lodge")]
    private static RoomVisual Lodge() =>
        Room(
            0,
            "lodge",
            [
                new("fireplace", 1, -2.7f, 2.25f, Wall),
                new("rug", 2, 0, -4.2f, Flat),
                new("curtains", 2, 2.5f, 3.7f, Wall),
            ],
            [new("sofa", 3, 2.4f, -1.55f), new("painting", 3, -2.7f, 4.15f), new("plant", 3, -3.95f, -3.1f)],
            [new("chandelier", 4, 0, 6), new("table", 4, 2.85f, -3.95f), new("cat", 4, -1, -3.85f)]
        );

    [Template("Rooms/Garden")]
    private static RoomVisual Garden() =>
        Room(
            1,
            "garden",
            [new("path", 3, 0, -5.5f, Flat), new("tree", 4, -3.05f, 1.9f, Wall), new("bench", 4, 3.65f, -2.5f)],
            [new("fountain", 5, 0, -1.3f), new("flowers", 4, -3.6f, -3.7f), new("arch", 5, 3.35f, 1.2f)],
            [new("lamp", 5, -2, 0.2f), new("lanterns", 6, 1.65f, 4.5f, Flat), new("pond", 6, 3.45f, -4.6f)]
        );

    [Template("Rooms/Observatory")]
    private static RoomVisual Observatory() =>
        Room(
            2,
            "observatory",
            [new("carpet", 5, 0, -3.8f, Flat), new("bookcase", 6, -3.6f, 0.7f), new("banners", 6, 0, 5.35f, Wall)],
            [new("telescope", 8, 0.1f, -0.65f), new("desk", 6, 3.65f, -1.4f), new("orrery", 7, -3.45f, -3.3f)],
            [new("mobile", 7, 0, 5.55f), new("crystals", 7, 3.7f, -3.9f), new("owl", 8, -1.85f, 1.1f)]
        );

    /// <summary>
    /// The position of a stage in the arguments is its number, counted from 0.
    /// </summary>
    private static RoomVisual Room(int id, string folder, params Item[][] stages)
    {
        // Runs on across the stages, so three stages of three items get ids 0 to 8. Inserting or
        // moving an item renumbers those after it. The list below is filled at once, so reading it
        // again does not count further.
        var itemId = 0;
        List<RoomModel> models =
        [
            .. stages.Select(
                (items, stage) => new RoomModel(stage, [.. items.Select(item => Model(itemId++, folder, item))])
            ),
        ];
        return Alone(new RoomVisual { config = new(id, models) })
            .Holding(
                models
                    .SelectMany(stage => stage.modelConfigs)
                    .SelectMany(item => new[] { item.objectSpawn, item.activePosition })
            );
    }

    private static ModelConfig Model(int id, string folder, Item item)
    {
        var picture = Picture($"{folder}/{item.Name}");
        var size = picture.Sprite!.WorldSize;
        // The foot is the centre less half the height. A foot at -5 gives 30 + 10 = 40 and one at
        // 3 gives 24, so the nearer item covers the farther. The cast drops fractions, so feet
        // less than half a unit apart can tie.
        picture.Order(item.Order ?? 30 - (int)(2 * (item.Y - size.Y / 2)));
        var reveal = Group(
                "Reveal",
                Flash(size: size.Length()),
                Sparkles(count: 26).Across(size.X, size.Y),
                Confetti(24)
            )
            .With(new PlaySound { clip = Resources.Require<SoundClip>("rooms/reveal") });
        // The clip finds the picture by the item's name, which must therefore be the last part of
        // the sprite's path.
        var furniture = Group("Item", picture, reveal)
            .At(item.X, item.Y)
            .Playing(Animate("Show", 0.7f).On(item.Name).During(0, 0.55f).PopIn(0.12f).During(0, 0.7f).Flash())
            .Inactive();
        // The offer stands at the item, but its height is clamped: the chandelier at 6 gets its
        // offer at 5.4, and the garden path at -5.5 gets it at -4.6.
        return new(id, item.Stars, furniture, Group("Offer").At(item.X, Math.Clamp(item.Y, -4.6f, 5.4f)));
    }

    private sealed record Item(string Name, int Stars, float X, float Y, int? Order = null);
}
