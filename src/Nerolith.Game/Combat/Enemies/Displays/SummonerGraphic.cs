namespace Nerolith.Match3;

/// <summary>An enemy that counts moves on a row of lamps, and then calls up another.</summary>
public sealed class SummonerGraphic : EnemyGraphic
{
    public const string SummonClip = "Summon";

    /// <summary>One lamp for each counted move.</summary>
    public MovePips stack = null!;

    public SoundClip? clipSummon;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        stack.SetActive(true);
        stack.Show(0);
    }

    public void Summon()
    {
        Act(SummonClip);
        AudioManager.PlayEffectWithBuffer(clipSummon);
    }

    public override void Break()
    {
        stack.SetActive(false);
        base.Break();
    }

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(footprint);
        stack.Node.LocalPosition = healthVisual.Node.LocalPosition + new Vector3(0, 0.38f, 0);
    }
}
