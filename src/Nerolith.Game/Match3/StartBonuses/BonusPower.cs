namespace Nerolith.Match3;

/// <summary>Places the chosen specials between a "Show" and a "Hide" clip.</summary>
public sealed class BonusPower : Component
{
    public ClipPlayer anim = null!;
    public BonusSelectBooster placer = new();

    /// <summary>Goes straight on if nothing was chosen, or if there is no room.</summary>
    public void Create(Action next)
    {
        if (!BonusSelectBooster.CanCreate())
        {
            next();
            return;
        }
        anim.Play("Show");
        placer.Create(() =>
        {
            anim.Play("Hide");
            next();
        });
    }
}
