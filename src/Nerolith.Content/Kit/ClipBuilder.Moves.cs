namespace Nerolith.Content;

// Ready-made moves. Each fills the current stretch of time.
public sealed partial class ClipBuilder
{
    /// <summary>Springs up from nothing, a little past its size.</summary>
    public ClipBuilder PopIn(float overshoot = 0.18f) =>
        Keys<Vector2>(
            Animatable.Scale,
            (0, Vector2.Zero, Ease.Linear),
            (0.5f, new(1 + overshoot), Ease.OutQuad),
            (0.78f, new(1 - overshoot / 3), Ease.InOutSine),
            (1, Vector2.One, Ease.InOutSine)
        );

    /// <summary>Swells for a moment, then shrinks to nothing.</summary>
    public ClipBuilder PopOut(float swell = 0.18f) =>
        Keys<Vector2>(
            Animatable.Scale,
            (0, Vector2.One, Ease.Linear),
            (0.35f, new(1 + swell), Ease.OutQuad),
            (1, Vector2.Zero, Ease.InQuad)
        );

    /// <summary>Swells at once and settles, as a counter does when it changes.</summary>
    public ClipBuilder Punch(float amount = 0.25f) =>
        Ring(Animatable.Scale, 3, swing => new(1 + amount * swing), decay: 0.3f);

    /// <summary>Flattens and springs back like jelly; a negative amount narrows it instead.</summary>
    public ClipBuilder Squash(float amount = 0.2f) =>
        Ring(Animatable.Scale, 3, swing => new(1 + amount * swing, 1 - amount * swing), decay: 0.45f);

    /// <summary>Crouches, hops and lands with a squash.</summary>
    public ClipBuilder Bounce(float height = 0.3f) =>
        Stretch((1, 1), (1.14f, 0.86f), (0.9f, 1.12f), (1, 1), (0.95f, 1.06f), (1.14f, 0.86f), (1, 1))
            .Keys<Vector2>(
                Animatable.Offset,
                (0.17f, Vector2.Zero, Ease.Linear),
                (0.47f, new(0, height), Ease.OutQuad),
                (0.77f, Vector2.Zero, Ease.InQuad)
            );

    /// <summary>Rattles to and fro, dying away.</summary>
    public ClipBuilder Shake(float x = 0.08f, float y = 0, int swings = 5) =>
        Ring(Animatable.Offset, swings, swing => new Vector2(x, y) * swing, decay: 0.7f);

    /// <summary>Rocks to and fro, dying away.</summary>
    public ClipBuilder Wobble(float degrees = 12, int swings = 4) =>
        Ring(Animatable.Turn, swings, swing => degrees * swing, decay: 0.62f);

    /// <summary>Turns white at once and fades back.</summary>
    public ClipBuilder Flash(float amount = 0.8f) =>
        Keys<float>(Animatable.Highlight, (0, 0, Ease.Linear), (0.12f, amount, Ease.OutQuad), (1, 0, Ease.OutSine));

    public ClipBuilder FadeIn() => Fade(0, 1);

    public ClipBuilder FadeOut() => Fade(1, 0);

    /// <summary>For loops: one breath.</summary>
    public ClipBuilder Breathe(float amount = 0.04f) => Stretch((1, 1), (1 - amount / 2, 1 + amount), (1, 1));

    /// <summary>For loops: floats up and down once.</summary>
    public ClipBuilder Bob(float height = 0.06f) => Wave(Animatable.Offset, swing => new(0, height * swing));

    /// <summary>For loops: leans to each side once.</summary>
    public ClipBuilder Sway(float degrees = 5) => Wave(Animatable.Turn, swing => degrees * swing);

    /// <summary>Turns at a steady rate; clockwise for a negative count.</summary>
    public ClipBuilder Spin(float turns = 1) =>
        Keys<float>(Animatable.Turn, (0, 0, Ease.Linear), (1, 360 * turns, Ease.Linear));

    /// <summary>For eyes, in a short stretch of a loop.</summary>
    public ClipBuilder Blink() => Stretch((1, 1), (1, 0.1f), (1, 1));

    /// <summary>A struck spring: from rest quickly out to 1, then ever smaller swings to either side, and to rest.</summary>
    private ClipBuilder Ring<T>(Animatable<T> property, int swings, Func<float, T> pose, float decay) =>
        Keys(
            property,
            [
                (0, pose(0), Ease.Linear),
                .. Enumerable
                    .Range(0, swings)
                    .Select(i =>
                        (
                            (i + 0.5f) / (swings + 0.5f),
                            pose(MathF.Pow(-decay, i)),
                            (Curve)(i == 0 ? Ease.OutSine : Ease.InOutSine)
                        )
                    ),
                (1, pose(0), Ease.InOutSine),
            ]
        );

    /// <summary>One period of a sine.</summary>
    private ClipBuilder Wave<T>(Animatable<T> property, Func<float, T> pose) =>
        Keys<T>(
            property,
            (0, pose(0), Ease.Linear),
            (0.25f, pose(1), Ease.OutSine),
            (0.75f, pose(-1), Ease.InOutSine),
            (1, pose(0), Ease.InSine)
        );
}
