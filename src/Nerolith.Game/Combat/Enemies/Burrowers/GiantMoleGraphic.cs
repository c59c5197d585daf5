namespace Nerolith.Match3;

/// <summary>A giant mole, which loses its temper at half health and keeps the look.</summary>
public sealed class GiantMoleGraphic : BurrowerGraphic
{
    /// <summary>The skins before and after.</summary>
    public const string CalmSkin = "Calm";
    public const string FuriousSkin = "Furious";

    public SoundClip? clipExecuteBoard;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        animation.SetSkin(CalmSkin);
    }

    public void ExecuteBoard()
    {
        animation.SetSkin(FuriousSkin);
        Act("Bury");
        AudioManager.PlayEffectWithBuffer(clipExecuteBoard);
    }
}
