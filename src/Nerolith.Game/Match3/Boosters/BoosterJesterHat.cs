/*
 * Deals the whole board anew, whichever kind of slot is aimed at, since both overloads ignore it.
 * SwapAll locks input and stops FindSwapDetect, FinishDeal is handed Land to settle the dealt
 * board, and HandBack then releases both.
 */
namespace Nerolith.Match3;

/// <summary>Deals the board anew, with a move planted for every colour that has room for one.</summary>
public sealed class BoosterJesterHat() : Booster(BoosterType.JesterHat)
{
    private const float SecondsToInput = 0.25f;

    public override void ExecuteBooster(GridSlot slot) => SwapAll();

    public override void ExecuteBooster(CombatSlot slot) => SwapAll();

    private static void Land()
    {
        Match3Logic.useItem = true;
        Match3Logic.AutoValidateAfterSwapAllItem();
        Match3Logic.Fill();
        // The 0.25 seconds count from this call, not from the end of the refill.
        SequenseActionManager.After(SecondsToInput, HandBack);
    }

    private static void HandBack()
    {
        (Match3Logic.LockInput, Match3Logic.useItem) = (false, false);
        FindSwapDetect.Continue();
    }

    private void SwapAll()
    {
        Spend();
        AudioManager.PlayEffect(Sounds.jesterHatTool);
        (Match3Logic.LockInput, Match3Logic.useItem) = (true, true);
        FindSwapDetect.Stop();
        var deal = Match3Logic.StartDeal();
        deal.PlantMoves();
        deal.Scatter();
        Match3Logic.FinishDeal(deal, Land);
    }
}
