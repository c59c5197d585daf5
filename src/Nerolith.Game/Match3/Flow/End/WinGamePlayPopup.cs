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

    public Node winingStackView = null!;
    public Image processImage = null!;
    public Curve curveFillAmount = Ease.InOutCubic;
    public float durationFillAmount = 1;
    public Label textWinningStack = null!;

    /// <summary>By the length of the streak before this win.</summary>
    public Sprite[] stackSprite = [];
    public Image iconWinning = null!;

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
        textLevel.Text = Match3Logic.ChallengeCombatMode ? "Combat" : $"Level {Match3Logic.currentLevel + 1}";
        winingStackView.SetActive(false);
        LevelRewards.Grant();
        extendedStreak = LevelRewards.TryExtendStreak();
        AudioManager.PlayEffect(clip);
        timer = 0;
    }

    protected override void OnOpenFinish()
    {
        if (extendedStreak)
            ShowWinningStack(DataManager.GamePlayData.WinningCount);
    }

    private static void BackToHome()
    {
        if (!Match3Logic.IsConfig)
            Match3Logic.BackToHome();
    }

    private void ShowWinningStack(int streak)
    {
        const float Full = GamePlayData.WinningCondition;
        winingStackView.SetActive(true);
        iconWinning.Sprite = stackSprite[Math.Max(0, streak - 1)];
        textWinningStack.Text = $"{streak}/{GamePlayData.WinningCondition}";
        processImage.FillAmount = (streak - 1) / Full;
        processImage.TweenFill(streak / Full, durationFillAmount).Eased(curveFillAmount);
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
