namespace Nerolith.GameEvent;

// A solved step's reward: it rises out of the cauldron, shows itself in the middle of the screen and flies into the
// recipe book, whose page then turns to the next step's reward.
public sealed partial class PotionGameEventController
{
    /// <summary>The reward on its way, and the points that it passes.</summary>
    public Node rewardMissionTrans = null!;
    public PotionRewardVisual rewardVisual = null!;
    public Node centerRewardMission = null!;
    public Node bookRewardMission = null!;

    /// <summary>The book's page shows the step's reward; the page under it the next step's, while a page turns.</summary>
    public PotionRewardVisual rewardVisualPreviewCurrent = null!;
    public PotionRewardVisual rewardVisualPreviewNext = null!;
    public Skeleton nextRewardAnimBook = null!;
    public string bookTurnClip = "Turn";
    public string bookIdleClip = "Idle";

    public Curve curveMoveReward = Ease.OutQuad;
    public Curve curveScaleReward = Ease.OutBack;
    public Curve curveMoveToBook = Ease.InQuad;
    public Curve curveScaleToBook = Ease.InQuad;
    public float duration = 2;
    public float durationMoveToBook = 0.5f;
    public float timeDelayCollectReward = 0.5f;

    /// <summary>The reward's size as it reaches the book.</summary>
    public float bookScale = 0.4f;

    public Node vfxReward = null!;
    public Node bookEffect = null!;
    public SoundClip clipRewardMoveStart = null!;
    public SoundClip clipRewardMoveFinish = null!;
    public SoundClip clipFinishMoveToBook = null!;
    public SoundClip clipNextReward = null!;

    /// <summary>The paid reward of a step shows its flight; the next step comes in once it is in the book.</summary>
    private void CollectRewardMission(int solvedStep)
    {
        SpawnReward(solvedStep, timeDelayCollectReward);
        MoveBackToBook(duration + timeDelayCollectReward + 0.5f);
    }

    private void SpawnReward(int solvedStep, float delay)
    {
        SetRewardPreview(solvedStep, rewardVisual);
        rewardVisualPreviewNext.Hide();
        if (PotionEvent.GetNextStep(solvedStep, Game!.Map) is not null)
            SetRewardPreview(solvedStep + 1, rewardVisualPreviewNext);
        var reward = rewardMissionTrans;
        reward.Position = cauldronMouth.Position;
        reward.LocalScale = Vector3.Zero;
        Later(
            delay,
            () =>
            {
                reward.SetActive(true);
                AudioManager.PlayEffectWithBuffer(clipRewardMoveStart);
                reward.TweenScale(1, duration).Eased(curveScaleReward);
                reward
                    .TweenPosition(centerRewardMission.Position, duration)
                    .Eased(curveMoveReward)
                    .OnComplete(() =>
                    {
                        AudioManager.PlayEffectWithBuffer(clipRewardMoveFinish);
                        Spawn(vfxReward, centerRewardMission.Position, 2);
                    });
            }
        );
    }

    private void MoveBackToBook(float delay) =>
        Later(
            delay,
            () =>
            {
                rewardMissionTrans.TweenScale(bookScale, durationMoveToBook).Eased(curveScaleToBook);
                rewardMissionTrans
                    .TweenPosition(bookRewardMission.Position, durationMoveToBook)
                    .Eased(curveMoveToBook)
                    .OnComplete(UpdateNextReward);
            }
        );

    /// <summary>The reward is in the book: its page turns, and the screen moves on to the next step.</summary>
    private void UpdateNextReward()
    {
        AudioManager.PlayEffectWithBuffer(clipNextReward);
        AudioManager.PlayEffectWithBuffer(clipFinishMoveToBook);
        ResetReward();
        Spawn(bookEffect, bookRewardMission.Position, 2);
        NextStepWhenFinishVfx();
        nextRewardAnimBook.Set(0, bookTurnClip, loop: false);
        nextRewardAnimBook.Queue(0, bookIdleClip, loop: true);
        UpdatePassedStep();
    }

    /// <summary>As the page has turned, the book shows the reward of the step now played, if it has one.</summary>
    private void PlayFinishBook(string signal)
    {
        if (signal == "turned" && Game is { } game)
            SetRewardPreview(game.IsSolved ? -1 : game.Record.currentStep, rewardVisualPreviewCurrent);
    }

    /// <summary>Shows a step's reward and its name; a step without one hides the visual.</summary>
    private static void SetRewardPreview(int stepId, PotionRewardVisual visual)
    {
        if (GameEventLogic.GetPotionReward(stepId) is { } row)
            visual.Show(row.Reward, row.Id);
        else
            visual.Hide();
    }

    /// <summary>No reward on its way, and the book at rest.</summary>
    private void ResetReward()
    {
        rewardMissionTrans.SetActive(false);
        nextRewardAnimBook.Set(0, bookIdleClip, loop: true);
    }
}
