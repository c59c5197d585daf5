namespace Nerolith.Match3;

/// <summary>A jagged, flickering line between two points. Its node stands where it strikes.</summary>
public sealed class LightningBolt : Component
{
    private const int Joints = 9;
    private const float Jag = 0.3f;
    private const float FlickerSeconds = 0.06f;
    private const float Seconds = 1;

    /// <summary>Drawn along the same path, such as a glow and a core.</summary>
    public Line[] lines = [];

    private Vector3 source;
    private float timer;

    /// <summary>Called on the template: shows a copy for a moment.</summary>
    public void Flash(Vector3 from, Vector3 to)
    {
        var copy = PoolManager.SpawnFor(this, to, Seconds);
        copy.source = from - to;
        copy.Flicker();
    }

    protected override void OnFrame()
    {
        if ((timer += Time.Delta) >= FlickerSeconds)
            Flicker();
    }

    private void Flicker()
    {
        timer = 0;
        var across = new Vector3(-source.Y, source.X, 0).Normalized * Jag;
        Span<Vector3> path = stackalloc Vector3[Joints];
        path[^1] = source;
        for (var joint = 1; joint < Joints - 1; joint++)
            path[joint] = source * joint / (Joints - 1) + across * Rng.Free.Range(0.2f, 1) * (joint % 2 == 0 ? 1 : -1);
        foreach (var line in lines)
            line.SetPoints(path);
    }
}
