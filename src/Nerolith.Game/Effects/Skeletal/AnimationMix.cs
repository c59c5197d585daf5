namespace Nerolith.Effect;

/// <summary>A designer's tool: the 0 key plays a state of an animator.</summary>
public sealed class AnimationMix : Component
{
    public StateAnimator animator = null!;
    public AnimationMixData test = new();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Zero))
            animator.Play(test.state, test.layer);
    }
}

/// <summary>A state of an animator's layer.</summary>
public sealed class AnimationMixData
{
    public string state = "";
    public int layer;
}
