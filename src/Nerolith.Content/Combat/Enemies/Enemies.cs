using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The words in which enemies are written.</summary>
public static class Enemies
{
    /// <summary>Above every enemy's figure.</summary>
    public const int WardOrder = Match3Logic.BaseLayerCombat + 210;

    /// <summary>Health and move counters, which nothing on the board hides.</summary>
    public const int DisplayOrder = WardOrder + 10;

    /// <summary>The sparks on a cell that is hit.</summary>
    public static Node HitEffect => Template("Combat/Hit");

    public static SoundClip Sound(string name) => Resources.Require<SoundClip>($"combat/{name}");

    /// <summary>A picture under "combat/", as a layer of a figure: higher ones lie in front.</summary>
    public static SpriteRenderer Piece(string path, int layer = 0) => Picture($"combat/{path}").Order(layer);

    /// <summary>The template of a kind's cell state.</summary>
    public static T Cell<T>(T state, int id, EnemyGraphic visual)
        where T : EnemyState => Alone(state).Set(it => (it.id, it.templateVisual) = (id, visual));

    /// <summary>Gives a figure its health bar and bubble, and its ways of appearing, flinching and breaking.</summary>
    /// <param name="columns">The cells for which it is drawn; 0 for a graphic that lays itself out.</param>
    /// <param name="figure">Centred on its cells, with a loop named "Idle" and perhaps a clip named "Hurt".</param>
    public static T Visual<T>(T graphic, int columns, int rows, Stuff stuff, Skeleton figure)
        where T : EnemyGraphic
    {
        // The figure squashes and rocks about its feet.
        var feet = rows * Tile.Size / 2;
        graphic.drawnFor = columns == 0 ? Vector2.Zero : new(columns, rows);
        graphic.animation = figure;
        graphic.anim = Clips(Reactions()).Holding(Bone("Pose", 0, -feet, figure.At(0, feet)));
        graphic.meshVisual = Stack("Figure", graphic.anim);
        graphic.healthVisual = HealthBar(new HealthVisualFillAmount(), columns == 1 ? 1.08f : 1.7f).Inactive();
        graphic.ward = Ward().Inactive();
        graphic.debris = Rubble(stuff).Inactive();
        graphic.hits = ["HitLeft", "HitRight"];
        (graphic.hitClip, graphic.clipBreak) = (Array.ConvertAll(stuff.Hits, Sound), Sound(stuff.Break));
        return Alone(graphic).Holding(graphic.meshVisual, graphic.healthVisual, graphic.ward, graphic.debris);
    }

    /// <summary>Gathers a visual's figure and displays on one node, which can move while the rest stays.</summary>
    public static Node Mover(EnemyGraphic visual)
    {
        var mover = Group("Mover", visual.meshVisual, visual.healthVisual, visual.ward, visual.debris);
        visual.Holding(mover);
        return mover;
    }

    /// <summary>A part of which a graphic lays as many as it needs.</summary>
    public static RepeatedPart Repeated(SceneObject part) =>
        Alone(new RepeatedPart { template = part.Inactive().Node }).Holding(part);

    /// <summary>A bar with its number on it.</summary>
    public static T HealthBar<T>(T display, float width, int color = 0xFF4A55)
        where T : HealthVisualFillAmount
    {
        display.sprRenderer = Picture("combat/hud/bar-fill", width - 0.12f, 0.24f)
            .Filled(FillKind.FromLeft)
            .Tinted(color)
            .Order(DisplayOrder + 1);
        display.healthValue = Writing("", 0.42f).At(0, 0.02f).Order(DisplayOrder + 2);
        return Alone(display)
            .Holding(
                Picture("combat/hud/bar", width, 0.36f).Order(DisplayOrder),
                display.sprRenderer,
                display.healthValue
            );
    }

    /// <summary>A row of lamps, all dark. Add it to a visual, not to its figure.</summary>
    public static MovePips Pips(int count, int color = 0xFFC21F)
    {
        const float Pitch = 0.3f;
        var lights = Enumerable
            .Range(0, count)
            .Select(_ =>
                Piece("hud/pip", DisplayOrder + 2)
                    .Tinted(color)
                    .Playing(Animate("Light", 0.3f).PopIn(0.5f))
                    .Inactive()
                    .Node
            )
            .ToArray();
        var sockets = lights.Select(
            (light, i) => Piece("hud/pip-socket", DisplayOrder + 1).At((i - (count - 1) / 2f) * Pitch, 0).Holding(light)
        );
        return Alone(new MovePips { lights = lights })
            .Holding(Picture("combat/hud/bar", count * Pitch + 0.14f, 0.4f).Order(DisplayOrder))
            .Holding(sockets);
    }

    private static Clip[] Reactions() =>
        [
            Animate(EnemyGraphic.AppearClip, 0.4f).On("Pose").Stretch((0.3f, 0), (0.85f, 1.2f), (1.1f, 0.9f), (1, 1)),
            Animate("HitLeft", 0.3f).On("Pose").Squash(0.07f).Shake(-0.05f).Flash(0.55f),
            Animate("HitRight", 0.3f).On("Pose").Squash(0.07f).Shake(0.05f).Flash(0.55f),
            Animate(EnemyGraphic.BreakClip, 0.32f)
                .On("Pose")
                .Stretch((1, 1), (0.92f, 1.12f), (1.15f, 0.6f), (0.9f, 0))
                .Whiten(0.3f, 0.9f, 0.6f)
                .Fade(1, 1, 1, 0),
        ];

    private static SpriteRenderer Ward() =>
        Picture("combat/hud/ward", 1, 1).Order(WardOrder).Playing(Loop("Shimmer", 1.8f).Fade(1, 0.65f, 1));

    private static Node Rubble(Stuff stuff) =>
        Group(
            "Debris",
            Debris(14, [.. stuff.Chips.Select(chip => $"combat/{chip}")]).Around((0.1f, 0.6f)).After(0.1f),
            Smoke(stuff.Dust, 12).Around((0.2f, 0.6f)).After(0.1f),
            Flash(size: 2.2f)
        );

    [Template("Combat/Hit")]
    private static Node Hit() => Group("Hit", Sparks(count: 5).Scaled(0.7f), Smoke(count: 2).Scaled(0.7f));
}
