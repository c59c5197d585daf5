namespace Nerolith.Effect;

/// <summary>Stands in for an item that has been cleared: plays its last clip, and a moment later its burst.</summary>
public sealed class ItemHideVisual : Component
{
    public ClipPlayer animation = null!;
    public string animName = "Hide";
    public Node? vfx;

    private float secondsToBurst;

    public void PlayEffect()
    {
        vfx?.SetActive(false);
        animation.Play(animName);
        secondsToBurst = ConfigAssetData.Match3TimerConfig.timeDelaySpawnEffectItem;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        secondsToBurst -= Time.Delta;
        if (secondsToBurst > 0)
            return;
        Enabled = false;
        vfx?.SetActive(true);
    }
}
