namespace Nerolith.Match3;

/// <summary>A lightning tower: dark while it counts charges, and alight while it counts hits.</summary>
public sealed class LightningTowerGraphic : EnemyGraphic
{
    public const string ChargeClip = "Charge";
    public const string StrikeClip = "Strike";
    public const string OverloadClip = "Overload";

    /// <summary>The uncharged and the charged look.</summary>
    public Node phase1 = null!;
    public Node phase2 = null!;

    /// <summary>The charges that it still needs.</summary>
    public HealthVisual process = null!;

    /// <summary>Where bolts begin and end.</summary>
    public Node terminal = null!;

    public LightningBolt bolt = null!;
    public SoundClip? clipCharge;
    public SoundClip? clipCharged;
    public SoundClip? clipStrike;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        process.Init(health);
        process.Show(health);
        process.Node.LocalPosition = healthVisual.Node.LocalPosition;
        SetCharged(false);
    }

    public void ShowCharge(int needed, Vector3 from)
    {
        process.Show(needed);
        bolt.Flash(from, terminal.Position);
        Act(ChargeClip);
        AudioManager.PlayEffectWithBuffer(clipCharge);
    }

    public void NextPhase(int health)
    {
        healthVisual.Init(health);
        healthVisual.Show(health);
        SetCharged(true);
        AudioManager.PlayEffectWithBuffer(clipCharged);
    }

    /// <summary>It has taken its last hit, and rattles until it falls apart.</summary>
    public void Overload()
    {
        healthVisual.SetActive(false);
        animation.Set(0, OverloadClip, loop: true);
    }

    public void PushLightning(Vector3 target)
    {
        bolt.Flash(terminal.Position, target);
        Act(StrikeClip, then: OverloadClip);
        AudioManager.PlayEffect(clipStrike);
    }

    private void SetCharged(bool isCharged)
    {
        phase1.SetActive(!isCharged);
        process.SetActive(!isCharged);
        phase2.SetActive(isCharged);
        healthVisual.SetActive(isCharged);
    }
}
