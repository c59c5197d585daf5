using Nerolith.UI;

namespace Nerolith.GameEvent;

// A passed step: its prize rises to the chest row, the cursor moves on, and the next board slides in.
public sealed partial class PickaxeGameEventController
{
    public Node rewardMissionTrans = null!;
    public Node startRewardMission = null!;
    public Node vfxReward = null!;
    public Curve curveMoveReward = Ease.InOutQuad;
    public float duration = 2;
    public float durationMoveToBook = 0.5f;
    public Curve curveMoveToBook = Ease.InOutQuad;
    public float timeDelayCollectReward = 0.5f;

    /// <summary>The shelf's panel, which dips while the boards change.</summary>
    public Node parentConditionTransform = null!;
    public Vector3 localPositionCondition = new(0, -60, 0);

    /// <summary>How far the boards slide, in the board's world units.</summary>
    public float slideDistance = 15;

    public SoundClip clipStepPassed = null!;

    /// <summary>The figure in the header, which idles and cheers each new board in.</summary>
    public Skeleton headerAnim = null!;
    public string headerIdle = "idle";
    public string headerAction = "action";

    private WorkScope? work;

    /// <summary>Passes the step in the save, then shows it.</summary>
    public void NextPotionStep()
    {
        Game!.NextPotionStep();
        AudioManager.PlayEffectWithBuffer(clipStepPassed);
        SpawnReward(timeDelayCollectReward);
        MoveBackToBook(duration + timeDelayCollectReward + 0.5f);
    }

    private void SpawnReward(float delay)
    {
        rewardMissionTrans.Position = startRewardMission.Position;
        rewardMissionTrans.LocalScale = Vector3.Zero;
        rewardMissionTrans.SetActive(true);
        Later(
            delay,
            () =>
            {
                rewardMissionTrans.TweenScale(1, 0.4f).Eased(Ease.OutBack);
                rewardMissionTrans
                    .TweenPosition(viewChestCursor.Position, duration)
                    .Eased(curveMoveReward)
                    .OnComplete(() => Effect(vfxReward, viewChestCursor.Position, 2));
            }
        );
    }

    private void MoveBackToBook(float delay)
    {
        Log.Info("MoveBackToBook gameDataCache.currentStep " + Game!.Record.currentStep);
        Later(
            delay,
            () =>
                viewChestCursor
                    .TweenLocalPosition(CursorPosition(), durationMoveToBook)
                    .Eased(curveMoveToBook)
                    .OnComplete(() =>
                    {
                        progressValue.TweenFill(Game!.Progress, 0.15f);
                        ResetReward();
                        NextStepWhenFinishVfx();
                        UpdateChestRewardStatus();
                    })
        );
    }

    private void ResetReward()
    {
        rewardMissionTrans.SetActive(false);
        headerAnim.Set(0, headerIdle, loop: true);
    }

    private void NextStepWhenFinishVfx()
    {
        if (Game!.IsSolved)
        {
            ShowFinished();
            return;
        }
        finishEventObject.SetActive(false);
        headerAnim.Set(0, headerAction, loop: false);
        headerAnim.Queue(0, headerIdle, loop: true);
        mission.Node.TweenLocalPosition(new(-slideDistance, 0, 0), 0.5f).OnComplete(NextPotion);
        parentConditionTransform
            .TweenLocalPosition(localPositionCondition, 0.5f)
            .Eased(Ease.InQuad)
            .OnComplete(() => parentConditionTransform.TweenLocalPosition(Vector3.Zero, 0.5f).Eased(Ease.OutBack));
    }

    /// <summary>The new step's board comes in from the right; its gems are laid as it stops.</summary>
    private void NextPotion()
    {
        mission.ResetData();
        mission.isBusy = true;
        BuildBoard();
        mission.isBusy = true;
        mission.Node.LocalPosition = new(slideDistance, 0, 0);
        mission.Node.TweenLocalPosition(Vector3.Zero, 0.5f).OnComplete(SpawnItem);
    }

    /// <summary>Stops whatever the screen had under way, the steps' slides and flights too.</summary>
    private void StopSteps()
    {
        work?.End();
        work = null;
        mission.isBusy = false;
        pendingClickSlot = -1;
        ResetReward();
        parentConditionTransform.LocalPosition = Vector3.Zero;
    }
}
