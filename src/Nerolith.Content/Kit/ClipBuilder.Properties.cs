namespace Nerolith.Content;

public sealed partial class ClipBuilder
{
    /// <summary>Offsets from the node's place: world units, or pixels on a canvas.</summary>
    public ClipBuilder Move(params (float X, float Y)[] offsets) => Key(Animatable.Offset, Vectors(offsets));

    public ClipBuilder MoveX(params float[] offsets) => Move([.. offsets.Select(x => (x, 0f))]);

    public ClipBuilder MoveY(params float[] offsets) => Move([.. offsets.Select(y => (0f, y))]);

    /// <summary>Degrees, anticlockwise.</summary>
    public ClipBuilder Turn(params float[] degrees) => Key(Animatable.Turn, degrees);

    public ClipBuilder Scale(params float[] factors) => Stretch([.. factors.Select(factor => (factor, factor))]);

    /// <summary>Scales each axis by itself.</summary>
    public ClipBuilder Stretch(params (float X, float Y)[] factors) => Key(Animatable.Scale, Vectors(factors));

    /// <summary>The opacity of the node and all below it.</summary>
    public ClipBuilder Fade(params float[] opacities) => Key(Animatable.Opacity, opacities);

    /// <summary>Multiplies the colours of the node and all below it; each is written as 0xRRGGBB.</summary>
    public ClipBuilder Tint(params int[] colors) => Key(Animatable.Tint, Array.ConvertAll(colors, Color.Hex));

    /// <summary>From 0, as drawn, to 1, a white silhouette.</summary>
    public ClipBuilder Whiten(params float[] amounts) => Key(Animatable.Highlight, amounts);

    /// <summary>Shows pictures in turn, each for an equal share of the stretch.</summary>
    public ClipBuilder Frames(params string[] paths) =>
        Keys(
            Animatable.Sprite,
            paths.Select((path, i) => ((float)i / paths.Length, (Sprite?)Resources.Require<Sprite>(path), Curve.Linear))
        );

    /// <summary>The node is active during the stretch and inactive outside it.</summary>
    public ClipBuilder Shown() => Switched(true);

    /// <summary>The node is inactive during the stretch and active outside it.</summary>
    public ClipBuilder Hidden() => Switched(false);

    private static Vector2[] Vectors((float X, float Y)[] pairs) =>
        Array.ConvertAll(pairs, pair => new Vector2(pair.X, pair.Y));

    private ClipBuilder Switched(bool active)
    {
        List<(float, bool, Curve)> keys = [(0, !active, Ease.Linear), (0, active, Ease.Linear)];
        if (stretch.To < length)
            keys.Add((1, !active, Ease.Linear));
        return Keys(Animatable.Active, keys);
    }
}
