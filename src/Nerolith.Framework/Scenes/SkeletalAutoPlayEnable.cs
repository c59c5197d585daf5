namespace Nerolith;

/// <summary>Plays a skeleton's animation once at each enabling, in the world or on a canvas.</summary>
public sealed class SkeletalAutoPlayEnable : Component
{
    public Skeleton anim = null!;
    public string nameAnim = "";

    protected override void OnEnable() => anim.Set(0, nameAnim, loop: false);
}
