namespace Nerolith.Match3;

/// <summary>Gives some emitters one seed, so that their particles fly together: a fill and its outline, say.</summary>
public sealed class RandomSeedEffect : Component
{
    public ParticleEmitter[] particleSystems = [];

    protected override void OnCreate()
    {
        var seed = Rng.Free.Range(0, 10_000);
        foreach (var emitter in particleSystems)
            emitter.Seed = seed;
    }

    protected override void OnEnable()
    {
        foreach (var emitter in particleSystems)
            emitter.Play();
    }
}
