namespace Nerolith.Sort;

/// <summary>Turns a car's model about its parent's y axis in step with the distance that the car has travelled.</summary>
public sealed class TrailRotate : Component
{
    public PathFollowCustom? trainSlot;
    public Node? visual;
    public float sinValue;

    /// <summary>Degrees of turn for each world unit travelled.</summary>
    public float scale;
    public Vector3 baseAngle;

    /// <summary>Sets a model's local turn to a base with its y angle changed.</summary>
    public static void Turn(Node model, Vector3 baseAngle, float y) =>
        model.LocalEulerAngles = baseAngle with { Y = y };

    protected override void OnFrame()
    {
        if (trainSlot is null || visual is null)
            return;
        sinValue = trainSlot.distance;
        Turn(visual, baseAngle, baseAngle.Y + sinValue * scale);
    }
}
