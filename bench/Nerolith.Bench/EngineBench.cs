/*
 * Prints one table row for each crowd size: the median frame, the slow frames and the bytes
 * allocated. Run takes the crowds one at a time. Populate builds a crowd under a single root node,
 * FrameCost warms up and then measures whole frames, and destroying the root clears the way for
 * the next row.
 */
namespace Nerolith.Bench;

/// <summary>Frames in which nothing is created: some sprites move on the screen, others wait as if in a pool.</summary>
internal static class EngineBench
{
    private const int Frames = 600;

    // Outlasts any run, so that no tween ends in a measured frame.
    private const float JourneySeconds = 100_000;

    private static readonly (int Tweened, int Inactive)[] Crowds =
    [
        (0, 0),
        (0, 10_000),
        (1_000, 0),
        (1_000, 10_000),
        (5_000, 0),
        (10_000, 0),
        (20_000, 0),
    ];

    public static void Run()
    {
        Console.WriteLine($"tweened  inactive  median µs  99th % µs  bytes in {Frames} frames");
        foreach (var (tweened, inactive) in Crowds)
        {
            var crowd = Populate(tweened, inactive);
            FrameCost.WarmUp();
            // Of sorts the 600 times and picks index 300 as the median and index 594 as the slow
            // frame, which leaves the five slowest out.
            var (median, slow, bytes) = FrameCost.Of(Frames);
            Console.WriteLine(
                $"{tweened, 7}{inactive, 10}{median.TotalMicroseconds, 11:F1}{slow.TotalMicroseconds, 11:F1}{bytes, 21}"
            );
            crowd.Destroy();
        }
    }

    private static Node Populate(int tweened, int inactive)
    {
        var crowd = Scene.Add(Group("Crowd", MainCamera()));
        var template = Picture("pieces/red");
        // The orders run from 0 to 9 and start again, so 1,000 sprites put 100 on each.
        for (var i = 0; i < tweened; i++)
            Wander(template.Instantiate(crowd).Order(i % 10).Node);
        for (var i = 0; i < inactive; i++)
            template.Instantiate(crowd).Inactive();
        return crowd;
    }

    private static void Wander(Node node)
    {
        node.Position = PlaceInView();
        node.TweenPosition(PlaceInView(), JourneySeconds);
    }

    private static Vector3 PlaceInView() => new(Rng.Free.Range(-4.5f, 4.5f), Rng.Free.Range(-8.5f, 8.5f), 0);
}
