namespace Nerolith.Sort;

/// <summary>Turns a ball's model about its parent's y axis in step with the distance that the ball has rolled.</summary>
public sealed class BallVisual : Component
{
    public ItemBall? item;
    public Node? visual;
    public float sinValue;

    /// <summary>Degrees of turn for each world unit rolled.</summary>
    public float scale;

    /// <summary>The model's turn before it rolls, in Euler degrees.</summary>
    public Vector3 baseAngle;

    protected override void OnFrame()
    {
        if (item is null || visual is null)
            return;
        sinValue = item.distance;
        TrailRotate.Turn(visual, baseAngle, baseAngle.Y + sinValue * scale);
    }
}
