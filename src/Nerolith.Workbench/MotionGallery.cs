/*
 * Builds one scene from two captioned grids, clips above and particle effects below, with a coin
 * thrower at the bottom. A clip or a one-off effect does not repeat by itself: it becomes the
 * first child of a group whose own looping clip calls its Play once a cycle. Trails are carried
 * round on a spinning arm instead, and the puppet, the glitter and the beam stand in their cells
 * without a replay. The grid takes each caption from its cell's node name, so the names given here
 * are also what the viewer reads.
 */
using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>A scene that plays every ready-made move and effect of the kit, over and over.</summary>
internal static class MotionGallery
{
    /// <summary>
    /// The longest one-off clip lasts 0.55, so each one finishes and rests before its next play.
    /// The loops in the grid have this same length, which makes a replay fall where the loop starts
    /// again.
    /// </summary>
    private const float Cycle = 2;

    private static readonly string[] Colors = ["red", "blue", "green", "yellow", "purple"];

    [Scene("Motion")]
    private static Node Build() =>
        Group(
            "Motion",
            MainCamera(),
            Solid(Color.Hex(0x32317C), 10.8f, 19.2f).OnLayer(SortingLayer.Background),
            Grid(Moves(), columns: 5, spacing: 2.05f).At(0, 8.2f),
            Grid(Effects(), columns: 4, spacing: 2.6f).At(0, 1.5f),
            Thrower().At(0, -8.2f)
        );

    private static IEnumerable<SceneObject> Moves()
    {
        // A clip's name becomes the name of its cell, and so its caption.
        Clip[] clips =
        [
            Animate("PopIn", 0.35f).PopIn(),
            Animate("PopOut", 0.3f).PopOut(),
            Animate("Punch", 0.35f).Punch(),
            Animate("Squash", 0.4f).Squash(),
            Animate("Bounce", 0.55f).Bounce(),
            Animate("Shake", 0.4f).Shake(),
            Animate("Wobble", 0.5f).Wobble(),
            Animate("Flash", 0.3f).Flash(),
            Animate("FadeOut", 0.4f).FadeOut(),
            Animate("Frames", 0.5f).Frames("pieces/red", "pieces/blue", "pieces/green"),
            Loop("Breathe", Cycle).Breathe(),
            Loop("Bob", Cycle).Bob(),
            Loop("Sway", Cycle).Sway(),
            Loop("Spin", Cycle).Spin(-1),
        ];
        // The 5 is the length of Colors and has to follow it: clip 5, Shake, comes round to red
        // again. The puppet is added after the 14 clips as the fifteenth cell, which fills the
        // third row of five.
        return clips
            .Select(
                (clip, i) =>
                    Repeating<ClipPlayer>(clip.Name, Picture($"pieces/{Colors[i % 5]}").Playing(clip), it => it.Play())
            )
            .Append(Group("Puppet", Sprout().Scaled(0.8f).At(0, -0.15f)));
    }

    /// <summary>
    /// The clip finds its bones by name, so "body", "stalk" and "eyes" must match the names given
    /// to Bone below. Stalk and eyes are children of the body and move along with its breathing.
    /// </summary>
    private static Skeleton Sprout() =>
        Puppet(Loop("Idle", Cycle).On("body").Breathe(0.08f).On("stalk").Sway(20).On("eyes").During(0.2f, 0.4f).Blink())
            .Holding(
                Bone(
                    "body",
                    0,
                    -0.6f,
                    Picture("pieces/green").At(0, 0.55f),
                    Bone("stalk", 0, 1, Picture("pieces/purple").Scaled(0.45f).At(0, 0.3f)),
                    Bone("eyes", 0, 0.6f, Eye(-0.17f), Eye(0.17f))
                )
            );

    private static SpriteRenderer Eye(float x) => Picture("ui/circle", 0.16f, 0.24f).Tinted(0x0B3A14).At(x, 0).Order(1);

    /// <summary>
    /// Twelve cells make three full rows of four. Bursts go through Fired to be played again, while
    /// the two trails go through Circling, because a trail needs an emitter that moves.
    /// </summary>
    private static SceneObject[] Effects() =>
        [
            Fired("Debris", Debris(0xFF4D6A).With(new ParticleSystemShadow2D())),
            Fired("Sparkles", Sparkles()),
            Fired("Sparks", Sparks()),
            Fired("Flash", Flash()),
            Fired("ShockRing", ShockRing()),
            Fired("Smoke", Smoke()),
            Fired("Blast", Blast()),
            Group("Glitter", Picture("pieces/blue"), Glitter()),
            Circling("Tail", Tail(0x7FD4FF)),
            Circling("Trailing", Smoke().Trailing(6).Flying(0.3f).Around(0).Sized((0.35f, 0.5f))),
            Group(
                "Beam",
                Beam(0xFF7FE0).Set(it => it.SetPoints(new(-0.9f, -0.5f, 0), new(0, 0.4f, 0), new(0.9f, 0, 0)))
            ),
            Fired("Confetti", Confetti().Scaled(0.6f)),
        ];

    private static Node Fired(string name, ParticleEmitter effect) =>
        Repeating<ParticleEmitter>(name, effect, it => it.Play());

    /// <summary>
    /// The replay looks up T on the group's first child, so content must stay first and carry a T
    /// on its own node. The call sits at Cycle, the full length of the loop.
    /// </summary>
    private static Node Repeating<T>(string name, SceneObject content, Action<T> play)
        where T : class =>
        Group(name, content)
            .Playing(Loop("Again", Cycle).Call<ClipDriver>(Cycle, it => play(it.Node.Children[0].Get<T>())));

    /// <summary>
    /// The piece and the trail share one point 0.7 from the centre, so turning the arm takes both
    /// round the same circle. The piece is ordered one above the board's effects, to stay visible
    /// over its trail.
    /// </summary>
    private static Node Circling(string name, SceneObject trail) =>
        Group(
            name,
            Group(
                    "Arm",
                    Picture("pieces/yellow").Scaled(0.4f).Order(BoardOrder.Effect + 1).At(0.7f, 0),
                    trail.At(0.7f, 0)
                )
                .Playing(Loop("Round", 0.8f).Spin())
        );

    /// <summary>
    /// The coin begins on the left marker, and its order of 1 draws it above both. The tween is
    /// handed the nodes of these same pictures, so they must exist before it is made.
    /// </summary>
    private static Node Thrower()
    {
        var (start, end) = (Picture("ui/inset-dark").At(-4, 0), Picture("ui/inset-dark").At(4, 0));
        var coin = Picture("ui/coin").At(-4, 0).Order(1);
        return Group("Thrower", start, end, coin, Writing("Enter throws the coin", 0.4f))
            .With(
                new TestLogicTween
                {
                    item = coin.Node,
                    start = start.Node,
                    end = end.Node,
                    duration = 0.4f,
                }
            );
    }

    /// <summary>
    /// Columns are centred on the grid's origin and rows hang down from it. With 5 columns and a
    /// spacing of 2.05, cell 7 is in column 2 of row 1 and lands at (0, -2.05); with 4 columns the
    /// centre falls between two cells, so cell 0 lies 1.5 spacings to the left.
    /// </summary>
    private static Node Grid(IEnumerable<SceneObject> cells, int columns, float spacing) =>
        Group(
            "Grid",
            cells.Select(
                (cell, i) =>
                    Group("Cell", cell, Writing(cell.Node.Name, 0.32f).At(0, -0.45f * spacing))
                        .At((i % columns - (columns - 1) / 2f) * spacing, -(i / columns) * spacing)
            )
        );
}
