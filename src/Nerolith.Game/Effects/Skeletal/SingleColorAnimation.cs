namespace Nerolith.Effect;

/// <summary>Runs a value of a skeleton's material along a curve. Its owner ticks it.</summary>
public sealed class SingleColorAnimation : Component
{
    public Skeleton animation = null!;
    public float duration = 1;
    public Curve curve = Curve.Linear;

    /// <summary>That of the renderer on the skeleton's node, when unset.</summary>
    public Material? material;
    public string shaderProperty = "_FillPhase";

    private float timer;

    public bool IsFinish => timer > duration;

    public void OnExecute()
    {
        timer = 0;
        material ??= animation.Node.Find<Renderer>()?.Material;
    }

    public void OnUpdate(float deltaTime)
    {
        timer += deltaTime;
        material?.SetFloat(shaderProperty, curve.Evaluate(timer / duration));
    }
}
