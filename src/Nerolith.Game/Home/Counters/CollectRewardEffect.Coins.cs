namespace Nerolith.UI;

// Gold bursts into coins, and its counter takes a knock as each lands. The gold was granted before the coins set off,
// so the counter shows the balance all along: it never reads less than the player holds.
public sealed partial class CollectRewardEffect
{
    private const int GoldPerCoin = 50;
    private const float CoinInterval = 0.1f;
    private const float ScatterSeconds = 0.85f;
    private const float CoinFlightSeconds = 0.45f;
    private const float AmountSeconds = 1.5f;

    public List<Image> poolCoin = [];
    public SoundClip? clipCoin;

    private void ScatterCoins(RewardItemInfoUI tile, Vector3 position)
    {
        var coins = tile.data!.value / GoldPerCoin;
        tile.FadeAmount(delay: 0.5f, AmountSeconds - 0.5f);
        Tween.After(AmountSeconds, tile.Hide).For(this);
        targetGold.Show();
        if (coins == 0)
            Finish();
        foreach (var number in Enumerable.Range(1, coins))
            Tween.After((number - 1) * CoinInterval, () => Toss(position, number == coins)).For(this);
    }

    private void Toss(Vector3 position, bool isLast)
    {
        var coin = poolCoin.Obtain();
        var rest = position + new Vector3(Rng.Free.Range(-0.6f, 0.6f), Rng.Free.Range(-0.6f, 0.3f), 0);
        var target = targetGold.icon.Position;
        (coin.Node.Position, coin.Node.LocalScale, coin.Color) = (position, Vector3.Zero, Color.White.WithAlpha(0.2f));
        coin.TweenAlpha(1, ScatterSeconds).Delayed(0.2f);
        new Sequence()
            .Append(coin.Node.TweenPosition(rest, ScatterSeconds).Eased(Ease.OutBack))
            .Join(coin.Node.TweenScale(0.7f, ScatterSeconds))
            .Append(coin.Node.DoParabolMoveInvert(rest, target, CoinFlightSeconds).Eased(curveMove))
            .For(this)
            .OnComplete(() =>
            {
                Land(coin, target);
                targetGold.Show();
                targetGold.PlayCollect();
                AudioManager.PlayEffect(clipCoin);
                if (isLast)
                    Finish();
            });
    }
}
