using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The pooled effects of elements.</summary>
public static class ElementEffects
{
    private const float Seconds = 2;
    private const int PoolSize = 25;

    public static T Show<T>(T template, Vector3 position)
        where T : SceneObject => PoolManager.SpawnFor(template, position, Seconds);

    /// <summary>Shows one stage of an effect, upright. By convention a stage is the number of layers left.</summary>
    public static Node ShowStage(EffectExecuteByCount template, Vector3 position, int stage)
    {
        var effect = Show(template, position);
        effect.Execute(stage);
        effect.Node.Angle = 0;
        return effect.Node;
    }

    public static void Warm(params ReadOnlySpan<SceneObject> templates)
    {
        foreach (var template in templates)
            PoolManager.CreatePool(template, PoolSize);
    }
}
