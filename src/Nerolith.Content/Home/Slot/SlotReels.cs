/*
 * Builds the slot machine's reels as UI nodes and fills in the settings they spin by. Reels makes
 * the machine from the strip, then has Reel build a column for each timing, and Reel asks Profile
 * for a movement curve for each spin length. The machine component comes back already attached to
 * its node. Each id in Items must be listed once, because the picture lookup rests on it.
 */
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>Three reels behind the cabinet's glass, which stop one after another.</summary>
internal static class SlotReels
{
    public const float ReelWidth = 240;
    public const float ReelHeight = 460;
    private const float ReelSpacing = 255;
    private const float ItemSpacing = 170;
    private const int PictureSlots = 4;

    /// <summary>The pictures of the reel items by their ids, as the item sheet numbers them.</summary>
    public static readonly (int Id, string Picture)[] Items =
    [
        (1, "slot/fish"),
        (2, "slot/coins"),
        (3, "slot/gem"),
        (4, "slot/golden-fish"),
        (5, "slot/free-spin"),
    ];

    /// <summary>The strip that every reel shows, by item id.</summary>
    private static readonly int[] Strip = [1, 2, 3, 1, 5, 2, 4, 2];

    /// <summary>Seconds before each reel starts, and the lengths of its spins; the last reel always stops last.</summary>
    private static readonly (float Delay, float[] Seconds, int Turns)[] Timings =
    [
        (0, [1.5f, 1.7f], 4),
        (0.1f, [1.9f, 2.1f], 5),
        (0.2f, [2.5f, 2.7f], 6),
    ];

    /// <summary>
    /// Throws if the id is missing from Items or listed twice, so a strip with an unknown id fails
    /// while the machine is being built.
    /// </summary>
    public static string PictureOf(int id) => Items.Single(item => item.Id == id).Picture;

    public static SlotMachineVisualUI Reels()
    {
        var reels = new SlotMachineVisualUI
        {
            dataItems = [.. Strip.Select(id => new DataItemSlot { id = id, icon = Art(PictureOf(id)) })],
            sound = new SlotMachineSound
            {
                clipRoll = Resources.Require<SoundClip>("slot/roll"),
                speedCurve = Curve.Through((0, 1), (0.6f, 0.8f), (1, 0)),
                timeStepBySpeed = Curve.Straight((0, 0.3f), (1, 0.07f)),
                pitchBySpeed = Curve.Straight((0, 1.15f), (1, 0.9f)),
                usePitch = true,
                duration = 2.8f,
                clipStart = Resources.Require<SoundClip>("slot/spin"),
            },
        };
        // Even the latest stop of a reel precedes the earliest of the next: 0 + 1.7 = 1.7 s, then
        // 0.1 + 1.9 = 2.0 s to 2.2 s, then 0.2 + 2.5 = 2.7 s. Keep these gaps when changing
        // Timings.
        reels.slots = [.. Timings.Select((reel, index) => Reel(index, reel.Delay, reel.Seconds, reel.Turns))];
        // The middle reel, index 1, sits at 0 and its neighbours at -255 and 255.
        return Box(
                ReelSpacing * 3,
                ReelHeight,
                reels.slots.Select((reel, index) => reel.Node.At(ReelSpacing * (index - 1), 0))
            )
            .Named("Reels")
            .With(reels.sound)
            .Node.Add(reels);
    }

    private static SlotMachineColumnUI Reel(int index, float delay, float[] seconds, int turns)
    {
        // The list is needed because the slots are read twice, for the column and for the node's
        // children; a lazy query would make different icons each time.
        var slots = Enumerable
            .Range(0, PictureSlots)
            .Select(_ => new SpriteSlotVisual { renderer = Icon(PictureOf(1)) })
            .ToList();
        // The limits lie half an item beyond the window, at 230 + 85 = 315 up and down. In a spin
        // of 1.5 s and 4 turns, the curve reaches 0.24 at 0.18 s and 3.65 at 1.125 s, overshoots
        // to 4.03 at 1.38 s and ends on 4.
        var reel = new SlotMachineColumnUI
        {
            idSlot = index,
            clipFinish = Resources.Require<SoundClip>($"slot/stop-{index + 1}"),
            visualSlots = slots,
            movementDatas = [.. seconds.Select(duration => Profile(duration, turns))],
            itemSpacing = ItemSpacing,
            limitTopY = ReelHeight / 2 + ItemSpacing / 2,
            limitBottomY = -ReelHeight / 2 - ItemSpacing / 2,
            scaleBySpace = 150,
            limitScale = new(0.72f, 1),
            timeDelay = delay,
        };
        return Box(
                ReelWidth,
                ReelHeight,
                [Icon("slot/window"), .. slots.Select(slot => slot.renderer), Icon("slot/window-shade")]
            )
            .Named($"Reel{index + 1}")
            .Clipped()
            .Node.Add(reel);
    }

    /// <summary>Gathers speed at once, runs, and slows into its place, a little past it and back.</summary>
    private static SlotVisualMovementData Profile(float seconds, int turns) =>
        new()
        {
            durationMove = seconds,
            curve = Curve.Through(
                (0, 0),
                (seconds * 0.12f, turns * 0.06f),
                (seconds * 0.75f, turns - 0.35f),
                (seconds * 0.92f, turns + 0.03f),
                (seconds, turns)
            ),
        };
}
