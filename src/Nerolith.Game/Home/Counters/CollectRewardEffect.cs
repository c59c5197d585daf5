/*
 * Rewards come in through ShowRewardEffect, called directly or by the UPDATE_HOME_REWARD event,
 * and wait in a queue. OnFrame takes out at most one per frame, and Begin sends it down a route by
 * its kind: gold scatters as coins, the rest fly as one tile. Each route must end in a single call
 * to Finish, because the screen unlocks only when the shared count is back to zero.
 */
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Flies rewards that were just granted to their counters, one after another, and locks the screen meanwhile.</summary>
public sealed partial class CollectRewardEffect : Component
{
    private const float HoldSeconds = 1;
    private const float EffectSeconds = 2;

    public GoldTicket targetGold = null!;
    public TicketItem targetLive = null!;
    public Node targetPowerUp = null!;
    public ClipPlayer powerAnim = null!;
    public List<RewardItemInfoUI> poolRewardItems = [];
    public Node impactTemplate = null!;
    public Node effectFinish = null!;
    public Curve curveMove = Ease.InSine;
    public Curve curveScalePowerUp = Curve.Of(1, 1.1f, 0.4f);
    public float durationMoveItem = 0.5f;

    /// <summary>The least time between two starts, in seconds.</summary>
    public float timeWait = 0.1f;

    public SoundClip? clipSpawn;
    public SoundClip? clipFinish;

    private readonly Queue<(RewardInfoData Reward, Vector3 Position)> actions = [];
    private float timer;
    /// <summary>
    /// Rewards queued or still in flight, so it stays above zero after the queue has emptied and
    /// keeps the screen locked until the last landing.
    /// </summary>
    private int count;

    public void ShowRewardEffect(RewardInfoData reward, Vector3 position)
    {
        // Leaves before counting or locking, since no frame would come to play the reward and
        // release the lock.
        if (!IsRunning)
            return;
        actions.Enqueue((reward, position));
        count++;
        PopupManager.Lock(true);
    }

    protected override void OnCreate() =>
        this.RegisterListener(
            EventID.UPDATE_HOME_REWARD,
            (reward, position) => ShowRewardEffect((RewardInfoData)reward!, (Vector3)position!)
        );

    protected override void OnEnable()
    {
        poolRewardItems.FreeAll();
        poolCoin.FreeAll();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        // The timer also grows while the queue is empty, so a reward after a pause starts on the
        // next frame, and those behind it wait their turn.
        if (timer <= timeWait || !actions.TryDequeue(out var next))
            return;
        timer = 0;
        Begin(next.Reward, next.Position);
    }

    private void Begin(RewardInfoData reward, Vector3 position)
    {
        AudioManager.PlayEffect(clipSpawn);
        var kind = ConfigAssetData.Match3RewardConfigCollection.GetConfigById(reward.id)?.type;
        var tile = poolRewardItems.Obtain();
        (tile.Node.Position, tile.Node.LocalScale) = (position, Vector3.One);
        // The dialog that granted it has counted the amount up already.
        tile.Show(reward, forceValue: true);
        // A reward without a config has a null kind and takes the last route, to the power-up
        // target.
        if (kind is RewardConfigType.Gold)
            ScatterCoins(tile, position);
        else if (kind is RewardConfigType.UnLimitedLives)
            Fly(tile, targetLive.icon.Position, LandLives);
        else
            Fly(tile, targetPowerUp.Position, LandPowerUp);
    }

    private void Fly(RewardItemInfoUI tile, Vector3 target, Action landed)
    {
        // Scale and move share the same delay and length to stay in step: by default the tile
        // rests 1 second, flies 0.5 and lands at 1.5. Starts can be 0.1 apart, so flights overlap.
        tile.Node.DoScale(curveScalePowerUp, durationMoveItem).Delayed(HoldSeconds);
        tile.Node.DoParabolMoveInvert(tile.Node.Position, target, durationMoveItem)
            .Eased(curveMove)
            .Delayed(HoldSeconds)
            .OnComplete(() =>
            {
                Land(tile, target);
                landed();
                AudioManager.PlayEffect(clipFinish);
                Finish();
            });
    }

    private void Land(Component flyer, Vector3 target)
    {
        flyer.SetActive(false);
        PoolManager.SpawnFor(impactTemplate, target, EffectSeconds);
    }

    private void LandLives()
    {
        targetLive.Show();
        targetLive.PlayCollect();
    }

    private void LandPowerUp()
    {
        PoolManager.SpawnFor(effectFinish, targetPowerUp.Position, EffectSeconds);
        powerAnim.Play(TicketItem.CollectClip);
    }

    private void Finish()
    {
        count = Math.Max(0, count - 1);
        // Three rewards count down 3, 2, 1, 0, and only the last one to end unlocks, whichever it
        // is.
        if (count == 0)
            PopupManager.Lock(false);
    }
}
