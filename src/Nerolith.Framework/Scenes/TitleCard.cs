namespace Nerolith;

/// <summary>Keeps the title on the screen while the first scene loads behind it, until its clip has played.</summary>
public sealed class TitleCard : Component
{
    public ClipPlayer animation = null!;

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        if (!animation.IsPlaying)
            Node.Destroy();
    }
}
