namespace Nerolith.Match3;

// What happens when the board has come to rest.
public static partial class Match3Logic
{
    /// <summary>Clears the next cascade if there is one; otherwise ends the move and hands the board back.</summary>
    public static void AutoValidate()
    {
        if (StopGame && PlacesWaitingBonuses())
            return;
        if (finishMap)
            GameFinishMap.AddFinish();
        if (stopDetect || TryCascade())
            return;
        onValidateAction?.Invoke();
        onValidateAction = null;
        HandBack();
    }

    /// <summary>The same after a shuffle, which is no move.</summary>
    public static void AutoValidateAfterSwapAllItem()
    {
        FillGamePlayUpdate.instance.WithdrawSettle();
        if (!TryCascade())
            HandBack();
    }

    /// <summary>The second clear of a move plays the first clip, and the last clip repeats.</summary>
    public static void PlaySoundWithCombo(int count)
    {
        if (!finishMap && count >= 2 && ConfigAssetData.Match3SoundConfig.comboSound is [_, ..] clips)
            AudioManager.PlayEffectWithBuffer(clips[Math.Min(count - 2, clips.Length - 1)]);
    }

    // Placing them changes cells, so the board settles once more; without room, play goes on as usual.
    private static bool PlacesWaitingBonuses()
    {
        Log.Info("Stop Validate");
        WaitAction?.Invoke();
        if (!StopGame)
            FillGamePlayUpdate.instance.RequestSettle();
        return !StopGame;
    }

    private static bool TryCascade()
    {
        if (!ClearMatch(DetectGrid()))
            return false;
        ComboCount++;
        return true;
    }

    private static void HandBack()
    {
        PlaySoundWithCombo(ComboCount);
        if (GetCanFill())
        {
            FillGamePlayUpdate.instance.RequestSettle();
            return;
        }
        (canInput, ComboCount) = (true, 0);
        TestSwap();
    }
}
