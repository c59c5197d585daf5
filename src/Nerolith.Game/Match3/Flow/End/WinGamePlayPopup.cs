/*
 * Pays out a won level, then leads the player on. Opening grants the rewards and settles whether
 * the streak grows; once the opening ends, extendedStreak decides whether the bar is shown and
 * animated. Both buttons end in Leave, but Continue does nothing until the timer has passed
 * timeConfig.
 */
using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>Closes a won level. All is paid and saved as it opens, before the player can press anything.</summary>
public sealed class WinGamePlayPopup : PopupBase
{
    public ButtonCustom continueBtn = null!;
    public ButtonCustom closeBtn = null!;
    public Label textLevel = null!;
    public SoundClip? clip;

    public StreakBar winingStackView = null!;
    public Curve curveFillAmount = Ease.InOutCubic;
    public float durationFillAmount = 1;

    /// <summary>Seconds before Continue is accepted.</summary>
    public float timeConfig = 1.5f;

    private float timer;
    private bool extendedStreak;

    public bool CanInput => timer > timeConfig;

    protected override void OnCreate()
    {
        continueBtn.onClick += ContinueClick;
        closeBtn.onClick += Leave;
    }

    protected override void OnFrame() => timer += Time.Delta;

    protected override void OnOpenStart()
    {
        // Set before Grant, which can advance currentLevel.
        textLevel.Text = Match3Logic.LevelTitle(Match3Logic.ChallengeCombatMode);
        winingStackView.SetActive(false);
        LevelRewards.Grant();
        // Grant has already raised CurrentMap, so winning level 34, counted from 0, makes it 35
        // and is the first win that can extend the streak.
        extendedStreak = LevelRewards.TryExtendStreak();
        AudioManager.PlayEffect(clip);
        timer = 0;
    }

    protected override void OnOpenFinish()
    {
        winingStackView.SetActive(extendedStreak);
        if (extendedStreak)
            winingStackView.Grow(DataManager.GamePlayData.WinningCount, durationFillAmount, curveFillAmount);
    }

    private static void BackToHome()
    {
        // Under IsConfig the popup just closes, with no scene change.
        if (!Match3Logic.IsConfig)
            Match3Logic.BackToHome();
    }

    private void ContinueClick()
    {
        if (CanInput)
            Leave();
    }

    private void Leave()
    {
        Close();
        (Match3Logic.finishMapAction ?? BackToHome)();
    }
}
