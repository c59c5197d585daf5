/*
 * Plays the opening of a room's chest, then grants what it holds. Opening the popup flies the
 * chest picture and starts a timer; the timer lays out the reward tiles and sends them to their
 * places; the end of that flight allows closing. Until then Close does nothing, so the grant and
 * the room change run at most once for each opening.
 */
using Nerolith.GameEvent;
using Nerolith.Room;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>What a room's chest holds, and the picture of it that flies to the middle of the screen.</summary>
public sealed record DataRewardChestRoom(List<RewardInfoData> rewardData, Node? startTrans = null);

/// <summary>Opens a finished room's chest. Closing it grants the rewards and brings in the next room.</summary>
public sealed class RoomRewardCollectedPopup : PopupBase
{
    private const float StaggerSeconds = 0.03f;

    public RewardParabol rewardParabol = null!;
    public ButtonCustom closeButton = null!;
    public Node chestTransform = null!;
    public Node centerTrans = null!;
    public Node endAnimTransform = null!;
    public Curve curveMoveChest = Ease.InOutSine;
    public float durationMoveChest = 0.5f;
    public SoundClip? clipOpen;

    /// <summary>Seconds before the rewards come out.</summary>
    public float timeConfig;
    public float durationMove = 0.5f;

    private DataRewardChestRoom? chest;
    private Tween? reveal;

    /// <summary>Every reward has reached its place, and none has been granted.</summary>
    private bool canClose;

    public override void Close()
    {
        if (!canClose)
            return;
        // Cleared before the grant, so a second tap during the closing cannot pay out twice.
        canClose = false;
        base.Close();
        GameEventLogic.ExecuteRewardByList(chest!.rewardData);
        RoomLogic.LeaveRoom();
        rewardParabol.SendHome();
    }

    protected override void OnCreate() => closeButton.onClick += Close;

    protected override void OnOpenStart()
    {
        (chest, canClose) = (PopupData?.Data as DataRewardChestRoom, false);
        closeButton.SetActive(false);
        rewardParabol.ResetAll();
        AudioManager.PlayEffect(clipOpen);
        if (chest?.startTrans is { } start)
            FlyChest(start);
        if (chest is not null)
            reveal = Tween.After(timeConfig, LetRewardsOut).For(this);
    }

    protected override void OnCloseStart()
    {
        // This holds the timer at first and the tiles' flight later, so one Kill stops whichever
        // is pending.
        reveal?.Kill();
        // Brings back the chest that FlyChest hid, unless the last room's has been taken.
        chest?.startTrans?.SetActive(RoomButton.HasChest);
    }

    private void FlyChest(Node start)
    {
        start.SetActive(false);
        chestTransform.Position = start.Position;
        chestTransform
            .DoParabolMove(start.Position, endAnimTransform.Position, centerTrans.Position, durationMoveChest)
            .Eased(curveMoveChest);
    }

    private void LetRewardsOut()
    {
        var moves = new Sequence();
        foreach (var (index, tile) in rewardParabol.Show(chest!.rewardData).Index())
        {
            // The place is read before the tile is moved to the chest. Each gap between starts is
            // longer than the one before: tiles 0 to 3 start at 0, 0.03, 0.09 and 0.18 seconds.
            var (place, start) = (tile.Node.Position, StaggerSeconds * index * (index + 1) / 2);
            (tile.Node.Position, tile.Node.LocalScale) = (endAnimTransform.Position, Vector3.Zero);
            moves
                .Insert(start, tile.Node.TweenPosition(place, durationMove).Eased(Ease.OutBack))
                .Join(tile.Node.TweenScale(1, durationMove));
        }
        reveal = moves.OnComplete(() => closeButton.SetActive(canClose = true)).For(this);
    }
}
