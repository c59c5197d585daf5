namespace Nerolith.Engine;

/// <summary>A change of scene under way. If the scene cannot be built, that is logged and the old one stays.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal bool IsGradual { get; init; }
    internal Node? Root { get; private set; }

    /// <summary>Ends a load that a later one replaces, so that nothing waits for it for ever.</summary>
    internal void Abandon() => Progress = 1;

    /// <summary>Takes this frame's step, and tells whether the load is over.</summary>
    internal bool Advance()
    {
        if (Progress == 0)
        {
            Root = Catalogue.BuildScene(Name);
            Progress = Root is not null && IsGradual ? ReadyProgress : 1;
        }
        else if (AllowActivation)
            Progress = 1;
        return IsDone;
    }
}
