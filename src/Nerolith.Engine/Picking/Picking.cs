namespace Nerolith.Engine;

/// <summary>What a ray meets first.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance, Vector3 Point);

/// <summary>Finds the boxes that rays and the pointer meet.</summary>
public static class Picking
{
    /// <summary>How far a pick reaches, in world units.</summary>
    public const float DefaultReach = 100;

    /// <summary>The nearest box that the ray meets within its reach; triggers are not hit.</summary>
    public static RayHit? Cast(Ray ray, float reach = DefaultReach)
    {
        RayHit? nearest = null;
        foreach (var box in BoxCollider.All)
        {
            if (
                !box.IsTrigger
                && box.Hit(ray) is { } distance
                && distance <= reach
                && distance < (nearest?.Distance ?? float.MaxValue)
            )
                nearest = new RayHit(box, distance, ray.At(distance));
        }
        return nearest;
    }

    /// <summary>The nearest box under a point of the screen, seen through the main camera.</summary>
    public static RayHit? Under(Vector2 screenPoint, float reach = DefaultReach) =>
        Camera.Main is { } camera ? Cast(camera.ScreenRay(screenPoint), reach) : null;
}
