using Nerolith.Data;

namespace Nerolith.Match3;

/// <summary>
/// Puts the start bonuses on the board, first the chosen specials and then the winning streak's, and hands the input
/// over. What finds no room waits, and is tried again whenever the board settles.
/// </summary>
public sealed class GamePlayBonus : Component
{
    public BonusSelectBooster bonusBoosterSelected = new();

    /// <summary>One stage for each length of the streak; the last serves all longer ones.</summary>
    public BonusWiningStackBooster[] winingStackBonus = [];

    private BonusWiningStackBooster? Stage =>
        winingStackBonus.ElementAtOrDefault(
            Math.Min(DataManager.GamePlayData.WinningCount, winingStackBonus.Length) - 1
        );

    /// <summary>The first attempt, which ends a level's opening.</summary>
    public void Create()
    {
        if (!TryCreate())
            Match3Logic.HandOverInput();
    }

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.LOAD_MAP, ResetAll);
        Match3Logic.WaitAction = () => TryCreate();
    }

    private void ResetAll()
    {
        foreach (var stage in winingStackBonus)
            stage.SetActive(false);
    }

    /// <summary>True if a placement has started; it keeps the input until it ends.</summary>
    private bool TryCreate()
    {
        ResetAll();
        Match3Logic.WaitingCreateBooster = BonusSelectBooster.UseItemBooster && !BonusSelectBooster.CanCreate();
        Match3Logic.WaitingCreateWiningStack =
            !BonusSelectBooster.UseItemBooster && Stage is { } late && !late.CanCreate();
        if (Match3Logic.StopGame || !BonusSelectBooster.UseItemBooster && Stage is null)
            return false;
        Match3Logic.LockInput = true;
        FindSwapDetect.Stop();
        if (BonusSelectBooster.UseItemBooster)
            bonusBoosterSelected.Create(next: Create);
        else
            Stage!.SetActive(true);
        return true;
    }
}
