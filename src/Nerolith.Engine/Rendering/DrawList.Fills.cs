namespace Nerolith.Engine;

/// <summary>How a partly filled picture grows. The two turning kinds start at twelve o'clock.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

public sealed partial class DrawList
{
    /// <summary>Shows the fraction <paramref name="amount"/> of a stretched sprite.</summary>
    public void Filled(Sprite? sprite, Rect area, FillKind kind, float amount, in Paint paint)
    {
        if (amount >= 1)
            Sprite(sprite, area, paint);
        else if (kind is FillKind.Clockwise or FillKind.Anticlockwise)
            Turned(sprite, area, amount, kind is FillKind.Clockwise ? MathF.Tau : -MathF.Tau, paint);
        else if (amount > 0)
            Patch(sprite, FilledPart(area, kind, amount), FilledPart(WholeSprite, kind, amount), paint);
    }

    private static Rect FilledPart(Rect area, FillKind kind, float amount)
    {
        var empty = area.Size * (1 - amount);
        return kind switch
        {
            FillKind.FromLeft => Rect.FromCorners(area.Min, area.Max - empty * Vector2.UnitX),
            FillKind.FromRight => Rect.FromCorners(area.Min + empty * Vector2.UnitX, area.Max),
            FillKind.FromBottom => Rect.FromCorners(area.Min, area.Max - empty * Vector2.UnitY),
            _ => Rect.FromCorners(area.Min + empty * Vector2.UnitY, area.Max),
        };
    }

    // Only a wedge of up to half a turn is convex, so there may be two.
    private void Turned(Sprite? sprite, Rect area, float amount, float wholeTurn, in Paint paint)
    {
        for (var start = 0f; start < amount; start += 0.5f)
        {
            var wedge = new Polygon(area, WholeSprite);
            wedge.Cut(area.Center, Onward(start));
            wedge.Cut(area.Center, -Onward(Math.Min(amount, start + 0.5f)));
            Add(ref wedge, sprite, paint);
        }

        // The direction in which a clock's hand is moving after a part of its turn.
        Vector2 Onward(float part) =>
            new Vector2(MathF.Cos(part * wholeTurn), -MathF.Sin(part * wholeTurn)) * MathF.Sign(wholeTurn);
    }
}
