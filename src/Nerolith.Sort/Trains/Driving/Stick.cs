namespace Nerolith.Sort;

/// <summary>Where a finger stands on a round stick: the knob's offset held within the radius, its direction and strength.</summary>
public struct Stick
{
    public Vector2 Direction;
    public float Magnitude;

    /// <summary>The pointer in the background's space, held to the radius; sets the direction and the strength.</summary>
    public Vector2 Read(UiRect background, PointerEvent pointer, float radius)
    {
        var local = background.Node.ToLocal(pointer.World).XY;
        if (local.Length() > radius)
            local = Vector2.Normalize(local) * radius;
        var length = local.Length();
        Direction = length > 0.00001f ? local / length : Vector2.Zero;
        Magnitude = radius > 0 ? length / radius : 0;
        return local;
    }

    public void Release() => (Direction, Magnitude) = (Vector2.Zero, 0);

    /// <summary>Half the background's width; a stick without its parts logs what it misses and switches itself off.</summary>
    public static float Radius(Component stick, UiRect? background, UiRect? point)
    {
        if (background is not null && point is not null)
            return background.Width / 2;
        Log.Error($"{stick}: assign both the background and the knob.");
        stick.Enabled = false;
        return 0;
    }
}
