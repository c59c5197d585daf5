namespace Nerolith.Match3;

/// <summary>The beams of one light ball, and the glow on each item that they have reached.</summary>
public sealed class LightBallEffect : Component
{
    public LightBallBeam templateTrail = null!;
    public Node templateHit = null!;
    public Node templateLoop = null!;
    public SoundClip clipHit = null!;
    public float moveTime = 0.25f;

    private readonly List<Link> links = [];

    /// <summary>Throws a beam at the item of a cell. It arrives even if the item has gone by then.</summary>
    public void AddTarget(Vector3 root, GridSlot cell, Action? moveComplete)
    {
        var beam = PoolManager.SpawnAt(templateTrail, root);
        var link = new Link(cell, beam, PoolManager.Spawn(templateLoop)) { Target = new(cell.item) };
        beam.Throw(root, links.Count);
        beam.Node.TweenPosition(cell.Node.Position, moveTime).OnComplete(() => Arrive(link, moveComplete));
        links.Add(link);
    }

    /// <summary>Keeps the beam and the glow of a cell on the item that has replaced its target.</summary>
    public void ReplaceTarget(GridSlot cell) => links.FindLast(link => link.Cell == cell)?.Target = new(cell.item);

    public void ClearEffect()
    {
        foreach (var link in links)
        {
            link.Beam.Node.KillTweens();
            PoolManager.Recycle(link.Beam);
            PoolManager.Recycle(link.Loop);
        }
        links.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var link in links)
        {
            if (!link.HasArrived || !link.Target.IsGone)
                continue;
            link.Beam.Node.SetActive(false);
            link.Loop.SetActive(false);
        }
    }

    protected override void OnDisable() => ClearEffect();

    private void Arrive(Link link, Action? moveComplete)
    {
        moveComplete?.Invoke();
        (link.HasArrived, link.Loop.Position) = (true, link.Cell.Node.Position);
        link.Loop.SetActive(true);
        PoolManager.SpawnFor(templateHit, link.Cell.Node.Position, 1);
        AudioManager.PlayEffectWithBuffer(clipHit);
    }

    private sealed record Link(GridSlot Cell, LightBallBeam Beam, Node Loop)
    {
        public ItemRef Target { get; set; }
        public bool HasArrived { get; set; }
    }
}
