using Nerolith.Data;

namespace Nerolith.UI;

// Gold bursts into coins, and its counter rises with each that lands.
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
        var (gold, coins) = (tile.data!.value, tile.data.value / GoldPerCoin);
        var before = DataManager.GamePlayData.Gold - gold;
        tile.FadeAmount(delay: 0.5f, AmountSeconds - 0.5f);
        Tween.After(AmountSeconds, tile.Hide).For(this);
        targetGold.UpdateValueView(coins == 0 ? before + gold : before);
        if (coins == 0)
            Finish();
        foreach (var number in Enumerable.Range(1, coins))
        {
            var balance = before + (int)Math.Round((double)gold * number / coins);
            Tween.After((number - 1) * CoinInterval, () => Toss(position, balance, number == coins)).For(this);
        }
    }

    private void Toss(Vector3 position, int balance, bool isLast)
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
                targetGold.UpdateValueView(balance);
                targetGold.PlayCollect();
                AudioManager.PlayEffect(clipCoin);
                if (isLast)
                    Finish();
            });
    }
}
