namespace Nerolith.Effect;

/// <summary>Plays a set of emitters together.</summary>
public class EffectDefault : Component
{
    public ParticleEmitter[] particlesPlay = [];

    public virtual void PlayEffect()
    {
        foreach (var emitter in particlesPlay)
            emitter.Play();
    }
}
