namespace Nerolith.Effect;

/// <summary>Raises the draw order of some emitters, once.</summary>
public sealed class AutoAddLayerOrder : Component
{
    public ParticleEmitter[] particles = [];
    public int layerAdd;

    protected override void OnCreate()
    {
        foreach (var emitter in particles)
            emitter.Order += layerAdd;
    }
}
