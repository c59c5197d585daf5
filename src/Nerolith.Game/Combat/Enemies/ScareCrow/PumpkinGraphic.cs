/*
 * Hides only the mesh in Bury, and brings it back in Sprout with clips and a sound. Sprout also
 * works without a Bury before it.
 */
namespace Nerolith.Match3;

/// <summary>A pumpkin, which can lie unseen until it springs from the ground.</summary>
public sealed class PumpkinGraphic : EnemyGraphic
{
    public const string SproutClip = "Sprout";

    public SoundClip? clipSprout;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        // Otherwise a graphic that was buried and never sprouted would stay unseen when shown
        // again.
        meshVisual.SetActive(true);
        base.Show(health, cell, footprint, group);
    }

    public void Bury() => meshVisual.SetActive(false);

    public void Sprout()
    {
        meshVisual.SetActive(true);
        anim.Play(AppearClip);
        Act(SproutClip);
        AudioManager.PlayEffectWithBuffer(clipSprout);
    }
}
