namespace Nerolith.Engine;

/// <summary>A corner of a free shape. <paramref name="Uv"/> runs from 0 to 1 within the sprite, y up.</summary>
public record struct Corner(Vector3 Position, Vector2 Uv, Color Color)
{
    internal Corner(float x, float y, float u, float v)
        : this(new Vector3(x, y, 0), new Vector2(u, v), Color.White) { }

    internal readonly Vector2 Point => new(Position.X, Position.Y);

    internal static Corner Lerp(in Corner from, in Corner to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Color.Lerp(from.Color, to.Color, t)
        );
}
