/*
 * Builds the guard's combat cell from a graphic, a tree of named bones and a set of clips. Clips
 * find their nodes by name, so a name passed to On in Moves or Opened has to match one in Build; a
 * piece that isn't renamed goes by the last part of its path, such as "body". Opened keys both
 * shield halves and the latch together, which keeps them in step.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The guard: a goblin who holds the two halves of a great shield.</summary>
internal static class Guard
{
    /// <summary>
    /// Shared by the graphic and the Close and Open clips, so that the swing and its timing agree.
    /// </summary>
    private const float SwingSeconds = 0.3f;

    /// <summary>How far a half moves aside, and how narrow it looks there.</summary>
    private const float Aside = 0.36f;
    private const float EdgeOn = 0.48f;

    [Template("Combat/Guard")]
    private static CombatElementGuard Build()
    {
        var graphic = new GuardGraphic
        {
            duration = SwingSeconds,
            clipClose = Sound("guard-close"),
            clipOpen = Sound("guard-open"),
        };
        // Both halves use one picture, so Named is what lets Opened tell them apart. The latch
        // bone takes the scaling, which leaves "lock" inside it free to sway.
        var shields = Bone(
            "Shields",
            0,
            -0.14f,
            Piece("guard/shield", 1).Named("Left").At(-0.52f, 0),
            Piece("guard/shield", 1).Flipped().Named("Right").At(0.52f, 0),
            Bone("Latch", 0, 0.05f, Piece("guard/lock", 2))
        );
        var figure = Puppet(Moves()).Holding(Bone("Stance", 0, 0, Piece("guard/body")), shields);
        var stuff = Stuff.Metal with { Hits = ["hit-soft"] };
        return Cell(new CombatElementGuard { vfxHit = HitEffect }, EnemyId.Guard, Visual(graphic, 2, 2, stuff, figure));
    }

    private static Clip[] Moves() =>
        [
            Loop("Idle", 2).Opened(1).On("body").Breathe(0.03f).On("Shields").Bob(0.03f),
            Animate("Close", SwingSeconds).Opened(1, 0, 0),
            Loop("Closed", 2.6f).On("lock").Sway(6).On("body").Bob(0.03f),
            Animate("Open", SwingSeconds).Opened(0, 1, 1),
            Animate("Hurt", 0.4f).On("Stance").Wobble(8),
            Animate("Block", 0.3f).On("Shields").Punch(0.05f).Flash(0.35f),
        ];

    /// <summary>Keys the shields, from 0 for closed to 1 for open.</summary>
    private static ClipBuilder Opened(this ClipBuilder clip, params float[] shares)
    {
        // Share 1 puts the halves at -0.36 and 0.36 with size (0.48, 0.8); share 0 gives no shift
        // and size (1, 1).
        foreach (var (half, side) in new[] { ("Left", -1), ("Right", 1) })
            clip.On(half)
                .MoveX([.. shares.Select(share => side * Aside * share)])
                .Stretch([.. shares.Select(share => (float.Lerp(1, EdgeOn, share), 1 - share / 5))]);
        // Runs against the shares: full size when closed, gone when open. Latch stays the current
        // target, so callers name another with On before they add tracks.
        return clip.On("Latch").Scale([.. shares.Select(share => 1 - share)]);
    }
}
