namespace Nerolith.Match3;

/// <summary>The cupboard, with its door and its dishes.</summary>
public sealed class CupBoardGraphic : GroupGraphic
{
    /// <summary>The dishes; the last breaks first.</summary>
    public Node[] visuals = [];

    public Node door = null!;
    public Node explosionDish = null!;

    /// <summary>Returns the effect, for the caller to turn away from the blow.</summary>
    public Node SetOpenDoor()
    {
        door.SetActive(false);
        return ShowHit();
    }

    /// <summary>Breaks all but so many dishes.</summary>
    public void Show(int count)
    {
        foreach (var dish in visuals.AsSpan(count))
        {
            if (dish.IsActive)
                ElementEffects.Show(explosionDish, dish.Position);
            dish.SetActive(false);
        }
        Shake();
    }

    protected override void Arrange(CellBounds bounds)
    {
        base.Arrange(bounds);
        door.SetActive(true);
        foreach (var dish in visuals)
            dish.SetActive(true);
    }
}
