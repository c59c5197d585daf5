namespace Nerolith.Effect;

/// <summary>
/// Shares the light of blasts that go off together. Added light sums, so a chain of twenty would white the board out:
/// while more than <see cref="Budget"/> shine, each is dimmed to its share, and the board stays readable.
/// </summary>
public sealed class SharedLight : Component
{
    /// <summary>How many may shine at full strength at once.</summary>
    public const float Budget = 2.5f;

    private static readonly List<SharedLight> Lit = [];
    private static int sharedOnFrame = -1;
    private static float share = 1;

    private Renderer[] lights = [];

    /// <summary>The alpha that each light would have alone, and the one that it was given.</summary>
    private float[] own = [];
    private float[] given = [];

    protected override void OnCreate()
    {
        lights = [.. Node.FindAllInChildren<Renderer>().Where(light => light.Additive)];
        (own, given) = (new float[lights.Length], new float[lights.Length]);
        for (var i = 0; i < lights.Length; i++)
            own[i] = given[i] = lights[i].Color.A;
    }

    protected override void OnEnable() => Lit.Add(this);

    protected override void OnDisable() => Lit.Remove(this);

    protected override void OnLateFrame()
    {
        if (sharedOnFrame != Time.FrameCount)
            (share, sharedOnFrame) = (Math.Min(1, Budget / Math.Max(1, CountShining())), Time.FrameCount);
        for (var i = 0; i < lights.Length; i++)
        {
            // An alpha that changed since it was given was set by a clip, and is the light's own again.
            if (lights[i].Color.A != given[i])
                own[i] = lights[i].Color.A;
            given[i] = own[i] * share;
            lights[i].Color = lights[i].Color with { A = given[i] };
        }
    }

    private static int CountShining()
    {
        var count = 0;
        foreach (var light in Lit)
            count += light.IsShining ? 1 : 0;
        return count;
    }

    private bool IsShining
    {
        get
        {
            for (var i = 0; i < lights.Length; i++)
            {
                var alive = lights[i] is not ParticleEmitter emitter || emitter.IsAlive;
                if (lights[i].Enabled && alive && own[i] > 0)
                    return true;
            }
            return false;
        }
    }
}
