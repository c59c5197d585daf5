namespace Nerolith;

/// <summary>Coins for the gold counter, which shows the new balance when the last lands. They swell before they fly.</summary>
public sealed class CollectSmallCoin : CollectSmallPieces
{
    private const float GrowSeconds = 0.45f;

    protected override void Grow(Node piece) => piece.TweenScale(1, GrowSeconds).For(piece);

    protected override void OnLastArrival()
    {
        base.OnLastArrival();
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
    }

    protected override void BeforeFlight(Node piece, Action fly) =>
        piece.DoScale(curveScale, GrowSeconds).OnComplete(fly);
}
