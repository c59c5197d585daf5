namespace Nerolith.Effect;

/// <summary>An effect that runs until it is cleared.</summary>
public class ClearParticleEffect : EffectDefault
{
    public ParticleEmitter[] particles = [];

    /// <summary>Ends the emission; live particles finish.</summary>
    public void ClearEffect()
    {
        foreach (var emitter in particles)
            emitter.Stop();
    }
}
