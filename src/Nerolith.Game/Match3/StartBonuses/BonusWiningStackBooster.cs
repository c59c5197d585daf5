namespace Nerolith.Match3;

/// <summary>One stage of the winning streak's bonus. Once shown, its own clip calls the four steps in their order.</summary>
public sealed class BonusWiningStackBooster : Component
{
    public BonusBoosterItem[] boosterBonus = [];

    /// <summary>Where each of them starts.</summary>
    public Node[] startBoosterTrans = [];

    private BonusBoosterItem[] flying = [];
    private int completeCount;

    public bool CanCreate() => PlantedBonus.FreeCells().Count >= boosterBonus.Length;

    public void AutoCreate() => (Match3Logic.LockInput, completeCount) = (true, 0);

    // A booster may have changed the board since there was room.
    public void InitVisual()
    {
        var cells = PlantedBonus.FreeCells();
        flying = [.. boosterBonus.Take(cells.Count)];
        foreach (var visual in flying)
            visual.Init(cells);
    }

    public void ShowVisual()
    {
        foreach (var (visual, start) in flying.Zip(startBoosterTrans))
            visual.Show(start);
    }

    public void PlayVisual()
    {
        foreach (var visual in flying)
            visual.Play(Complete);
        if (flying.Length == 0)
            Match3Logic.HandOverInput();
    }

    private void Complete()
    {
        if (++completeCount == flying.Length)
            Match3Logic.HandOverInput();
    }
}
