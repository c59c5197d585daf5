namespace Nerolith.Match3;

/// <summary>Lets a clip's event or a button start another clip.</summary>
public sealed class PlayAnimationByEvent : Component
{
    public ClipPlayer animation = null!;
    public string animName = "";

    public void PlayAnim() => animation.Play(animName);
}
