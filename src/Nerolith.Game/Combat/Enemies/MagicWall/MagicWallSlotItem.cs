namespace Nerolith.Match3;

/// <summary>One stone of a magic wall. A gem goes dark at each hit, and with the last its eye shuts.</summary>
public sealed class MagicWallSlotItem : Component
{
    public SpriteRenderer sprRenderer = null!;

    /// <summary>By the hits left, from none.</summary>
    public Sprite[] sprites = [];

    public Skeleton anim = null!;

    /// <summary>The eye and the shimmer, which a spent stone lacks.</summary>
    public Node magic = null!;

    /// <summary>The puff in which the magic leaves.</summary>
    public Node vfxSpent = null!;
    public SoundClip? clipSpent;

    public void Show()
    {
        ShowStack(GroupMagicWallLogic.maxStack);
        anim.ClearTracks();
        anim.Set(0, EnemyGraphic.IdleClip, loop: true, progress: Rng.Free.Range(0f, 1f));
    }

    public void UpdateStack(int hitsLeft)
    {
        ShowStack(hitsLeft);
        anim.Set(1, EnemyGraphic.HurtClip, loop: false);
        if (hitsLeft == 0)
            AudioManager.PlayEffectWithBuffer(clipSpent);
    }

    private void ShowStack(int hitsLeft)
    {
        sprRenderer.Sprite = sprites[hitsLeft];
        magic.SetActive(hitsLeft > 0);
        vfxSpent.SetActive(hitsLeft == 0);
    }
}
