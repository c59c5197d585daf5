/*
 * Passes two separate holds, one on time and one on pose, to an animator, first from the start-up
 * flags and then as callers ask.
 */
namespace Nerolith.Effect;

/// <summary>Switches an animator between running by itself and being held.</summary>
public class ManualUpdateSkeletalAnimator : Component
{
    public StateAnimator skeletalAnimator = null!;
    public string nameAnim = "";
    /// <summary>
    /// Both flags are written at creation even when false, which replaces holds set earlier.
    /// </summary>
    public bool startUpCustomLateUpdate;
    public bool startUpCustomUpdate;

    public void SetCustomUpdate(bool isCustom) => skeletalAnimator.HoldsTime = isCustom;

    public void SetCustomLateUpdate(bool isCustom) => skeletalAnimator.HoldsPose = isCustom;

    public void PlayAnim() => skeletalAnimator.Play(nameAnim);

    protected override void OnCreate()
    {
        SetCustomLateUpdate(startUpCustomLateUpdate);
        SetCustomUpdate(startUpCustomUpdate);
    }
}
