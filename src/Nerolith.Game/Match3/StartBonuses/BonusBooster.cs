namespace Nerolith.Match3;

/// <summary>Places the chosen specials by itself, at a slower pace, once something asks for its instance.</summary>
public sealed class BonusBooster : GameSingleton<BonusBooster>
{
    private readonly BonusSelectBooster placer = new() { firstReveal = 2, spacing = 0.5f };

    protected override void OnStart()
    {
        if (BonusSelectBooster.CanCreate())
            placer.Create(next: Match3Logic.HandOverInput);
    }
}
