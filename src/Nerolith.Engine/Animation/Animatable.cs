namespace Nerolith.Engine;

/// <summary>
/// The usual properties of clips. Offset, turn, scale, opacity and tint are relative to the pose in which the player
/// first finds a node, so that one clip suits any object. A scale or an opacity that rests at zero counts as one.
/// </summary>
public static class Animatable
{
    public static readonly Animatable<Vector2> Offset = new("offset", BindOffset, Vector2.Lerp);

    /// <summary>In degrees, anticlockwise.</summary>
    public static readonly Animatable<float> Turn = new("turn", BindTurn, float.Lerp);

    public static readonly Animatable<Vector2> Scale = new("scale", BindScale, Vector2.Lerp);

    /// <summary>Of everything drawn at or below the node.</summary>
    public static readonly Animatable<float> Opacity = new("opacity", BindOpacity, float.Lerp);

    /// <summary>Multiplies the colour of everything drawn at or below the node.</summary>
    public static readonly Animatable<Color> Tint = new("tint", BindTint, Color.Lerp);

    public static readonly Animatable<bool> Active = new("active flag", node => (node.IsActive, node.SetActive));

    /// <summary>Of everything drawn at or below the node: from 0, as drawn, to 1, a white silhouette.</summary>
    public static readonly Animatable<float> Highlight = new("highlight", BindHighlight, float.Lerp);

    public static readonly Animatable<Sprite?> Sprite = Field<IPictured, Sprite?>(
        it => it.Sprite,
        (it, value) => it.Sprite = value
    );

    /// <summary>A field of a component.</summary>
    public static Animatable<T> Field<TOwner, T>(
        Func<TOwner, T> read,
        Action<TOwner, T> write,
        Func<T, T, float, T>? blend = null
    )
        where TOwner : class =>
        new(
            typeof(TOwner).Name,
            node => node.Find<TOwner>() is { } owner ? (read(owner), value => write(owner, value)) : null,
            blend
        );

    private static (Vector2, Action<Vector2>)? BindOffset(Node node)
    {
        var rest = node.LocalPosition;
        return (Vector2.Zero, offset => node.LocalPosition = rest + new Vector3(offset, 0));
    }

    private static (float, Action<float>)? BindTurn(Node node)
    {
        var rest = node.LocalRotation;
        return (0, degrees => node.LocalRotation = rest * Maths.Turn(degrees));
    }

    private static (Vector2, Action<Vector2>)? BindScale(Node node)
    {
        var hidden = node.LocalScale is { X: 0, Y: 0 };
        var full = hidden ? Vector3.One : node.LocalScale;
        return (hidden ? Vector2.Zero : Vector2.One, scale => node.LocalScale = full * new Vector3(scale, 1));
    }

    private static (float, Action<float>)? BindOpacity(Node node)
    {
        var parts = Outermost<IFading>(node).ToArray();
        if (parts.Length == 0)
            return null;
        var full = Array.ConvertAll(parts, part => part.Alpha > 0 ? part.Alpha : 1);
        return (parts.Any(part => part.Alpha > 0) ? 1 : 0, Write);

        void Write(float opacity)
        {
            for (var i = 0; i < parts.Length; i++)
                parts[i].Alpha = full[i] * Math.Clamp(opacity, 0, 1);
        }
    }

    private static (Color, Action<Color>)? BindTint(Node node)
    {
        var parts = Outermost<ITinted>(node).ToArray();
        var rest = Array.ConvertAll(parts, part => part.Color);
        return parts.Length == 0 ? null : (Color.White, Write);

        void Write(Color tint)
        {
            for (var i = 0; i < parts.Length; i++)
                parts[i].Color = (rest[i] * tint) with { A = parts[i].Color.A };
        }
    }

    private static (float, Action<float>)? BindHighlight(Node node)
    {
        var parts = Outermost<IHighlighted>(node).ToArray();
        return parts.Length == 0 ? null : (parts[0].Highlight, Write);

        void Write(float amount)
        {
            foreach (var part in parts)
                part.Highlight = amount;
        }
    }

    /// <summary>What is drawn at and below a node, with a group standing for all that it holds.</summary>
    private static IEnumerable<T> Outermost<T>(Node node) =>
        node.Components.FirstOrDefault(it => it is T and IFading { FadesChildren: true }) is T group
            ? [group]
            : node.Components.OfType<T>().Concat(node.Children.SelectMany(Outermost<T>));
}
