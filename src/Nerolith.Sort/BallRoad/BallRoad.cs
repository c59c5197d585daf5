namespace Nerolith.Sort;

/// <summary>
/// A queue of places along a path: every frame each ball behind a free place moves up one place, toward the higher
/// indexes, and then rolls there. The places are laid out along the path once, when the road is first active.
/// </summary>
public sealed class BallRoad : Component
{
    public SplinePath? path;
    public EndOfPath endOfPathInstruction = EndOfPath.Loop;
    public List<BallSlot> slots = [];

    /// <summary>Distance between consecutive places.</summary>
    public float spaceSlot = 0.34f;

    /// <summary>Distance of place 0.</summary>
    public float currentDistance;
    public float distancePath;

    /// <summary>Hands each ball behind a free place on to it, from the last place back to place 1.</summary>
    public void UpdateBall()
    {
        for (var a = slots.Count - 1; a >= 1; a--)
        {
            if (slots[a].HasItem || slots[a - 1].item is not { } ball)
                continue;
            slots[a].SetItem(ball);
            slots[a - 1].RemoveItem();
        }
    }

    /// <summary>Gives every place the road's path and its distance on it.</summary>
    public void LayOut()
    {
        if (path is null)
            return;
        distancePath = path.Length;
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].path = path;
            slots[i].SetPosition(currentDistance + spaceSlot * i, endOfPathInstruction);
        }
    }

    protected override void OnCreate() => LayOut();

    protected override void OnFrame() => UpdateBall();
}
