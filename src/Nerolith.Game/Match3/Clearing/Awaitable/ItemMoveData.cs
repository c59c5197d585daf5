namespace Nerolith.Match3;

/// <summary>An item and the stops that it is to pass.</summary>
public sealed record ItemMoveData(GridItem Item, Vector3[] WorldPositions)
{
    /// <summary>The stop that it is heading for.</summary>
    public int current { get; private set; }

    /// <summary>Springs to the first and the last stop and hurries between. Returns the first leg, which starts the next.</summary>
    public Tween CreateItemMoveTween()
    {
        var isEnd = current == 0 || current == WorldPositions.Length - 1;
        return Item
            .Node.TweenPosition(WorldPositions[current], isEnd ? 0.15f : 0.05f)
            .Eased(isEnd ? Ease.OutElastic : Ease.Linear)
            .OnStart(current == 0 ? () => Item.Node.SetActive(true) : null)
            .OnComplete(GoOn);
    }

    private void GoOn()
    {
        if (++current < WorldPositions.Length)
            CreateItemMoveTween();
    }
}
