namespace Nerolith.Match3;

/// <summary>Pictures and delayed blows on their way to something that counts. A level does not end while there is one.</summary>
/// <remarks>Tween a picture's node, so that the flight is dropped with the level.</remarks>
public static class InFlight
{
    private static readonly HashSet<Node> pictures = [];
    private static readonly TweenSet tweens = new();

    public static bool Any => pictures.Count > 0 || tweens.IsRunning;

    /// <summary>Keeps the level busy for as long as the tween lives, and kills it with the level.</summary>
    public static T Awaited<T>(this T tween)
        where T : Tween => tweens.Add(tween);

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
        tweens.KillAll();
    }
}
