namespace Nerolith.Match3;

/// <summary>Pictures on their way to something that counts, such as a goal. A level does not end while one flies.</summary>
/// <remarks>Tween the picture's node, so that the flight is dropped with the level.</remarks>
public static class InFlight
{
    private static readonly HashSet<Node> pictures = [];

    public static bool Any => pictures.Count > 0;

    /// <summary>An active copy of a template, at its full size.</summary>
    public static T Launch<T>(T template, Vector3 from)
        where T : SceneObject
    {
        var picture = PoolManager.SpawnAt(template, from);
        picture.Node.LocalScale = Vector3.One;
        pictures.Add(picture.Node);
        return picture;
    }

    /// <summary>Ends a flight, and gives the picture back to its pool.</summary>
    public static void Land(SceneObject picture)
    {
        pictures.Remove(picture.Node);
        picture.Node.KillTweens();
        PoolManager.Recycle(picture);
    }

    /// <summary>Ends every flight without its arrival.</summary>
    internal static void DropAll()
    {
        foreach (var picture in pictures.ToArray())
            Land(picture);
    }
}
