namespace Nerolith.Sort;

/// <summary>
/// Feeds the ball road: a ball for each of its places at creation, then a new ball for the entry place whenever that
/// place has stood free for <see cref="timeSpace"/> seconds in all. A new ball rolls from the path's start.
/// </summary>
public sealed class TestCreateItem : Component
{
    public ItemBall[] templates = [];

    /// <summary>The entry place.</summary>
    public BallSlot? slot;
    public float timeSpace = 0.15f;
    public float timer;

    /// <summary>The places given a ball at creation.</summary>
    public BallSlot[] slots = [];

    protected override void OnCreate()
    {
        foreach (var place in slots)
            Create(place);
    }

    protected override void OnFrame()
    {
        if (slot is null || slot.HasItem)
            return;
        if (timer < timeSpace)
            timer += Time.Delta;
        if (timer < timeSpace)
            return;
        timer = 0;
        Create(slot);
    }

    private void Create(BallSlot place)
    {
        if (templates.Length == 0)
            return;
        var ball = PoolManager.SpawnItem<ItemBall>(templates[Rng.Level.Range(0, 100) % templates.Length]);
        ball.Node.Position = place.Node.Position;
        ball.distance = 0;
        place.SetItem(ball);
        ball.Node.SetActive(true);
    }
}
