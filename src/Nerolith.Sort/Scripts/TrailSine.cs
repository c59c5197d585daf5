namespace Nerolith.Sort;

/// <summary>Rocks a car's model between two y angles as the car travels, by the size of the sine of its distance.</summary>
public sealed class TrailSine : Component
{
    public PathFollowCustom? trainSlot;
    public Node? visual;
    public float sinValue;

    /// <summary>The y angles, in degrees, at a sine of 0 and of ±1.</summary>
    public Vector2 limit;
    public Vector3 baseAngle;
    public float ratio;

    /// <summary>Radians of the sine for each world unit travelled.</summary>
    public float scale = 1;

    protected override void OnFrame()
    {
        if (trainSlot is null || visual is null)
            return;
        ratio = MathF.Abs(MathF.Sin(trainSlot.distance * scale));
        TrailRotate.Turn(visual, baseAngle, limit.X + (limit.Y - limit.X) * Math.Min(ratio, 1));
    }
}
