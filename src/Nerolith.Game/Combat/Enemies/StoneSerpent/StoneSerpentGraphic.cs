namespace Nerolith.Match3;

/// <summary>A serpent of boulders, its road, and the holes by which it comes and goes.</summary>
public sealed class StoneSerpentGraphic : EnemyGraphic
{
    private const float FadeSeconds = 0.4f;
    private const float BelowFangs = -0.72f;

    /// <summary>The head, and then the body in order.</summary>
    public TrainSlot[] trainSlots = [];

    /// <summary>All that lies flat: the holes and the arrows.</summary>
    public SortingGroup ground = null!;
    public Node startObject = null!;
    public Node endObject = null!;
    public RepeatedPart arrows = null!;

    /// <summary>Seconds from one cell to the next.</summary>
    public float durationMove = 0.25f;

    /// <summary>Seconds by which each slot follows the one before it.</summary>
    public float lag;
    public Curve curveMove = Curve.Linear;
    public SoundClip? clipCrawl;
    public SoundClip? clipDive;

    /// <summary>The first hole, the road and the last hole.</summary>
    private Vector3[] lane = [];
    private int[] laneOrders = [];
    private Sequence? move;

    public bool moving => move is { IsAlive: true };

    private int LastHole => lane.Length - 1;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        lane = [.. group!.data.positions.Select(OffsetOf)];
        laneOrders =
        [
            .. group.data.positions.Select(at => Match3Logic.BaseLayerCombat + Match3Logic.CombatIndexOf(at)),
        ];
        LayRoad();
        var facing = lane.Select(place => MathF.Sign(place.X - lane[0].X)).FirstOrDefault(side => side != 0, 1);
        foreach (var (index, slot) in trainSlots.Index())
        {
            slot.Node.LocalPosition = lane[1];
            slot.figure.Node.LocalScale = new(facing, 1, 1);
            slot.figure.Order = laneOrders[1];
            slot.SetActive(index == 0);
        }
    }

    /// <summary>Crawls one cell on; at index 0, out through the last hole and in again by the first.</summary>
    public void MoveVisual(int headIndex)
    {
        move = new Sequence().For(Node).InWave();
        AudioManager.PlayEffectWithBuffer(headIndex > 0 ? clipCrawl : clipDive);
        if (headIndex == 0)
            Wrap();
        else
            for (var slot = 0; slot < trainSlots.Length && slot <= headIndex; slot++)
                Step(slot, from: headIndex - slot, turn: 0);
    }

    public override void Break()
    {
        move?.Kill();
        base.Break();
        ground.TweenAlpha(0, FadeSeconds).For(Node);
        foreach (var slot in trainSlots.Skip(1).Where(slot => slot.anim.ClipOn(0) != TrainSlot.BuriedClip))
            if (slot.Node.IsActive)
                slot.Play(BreakClip);
    }

    protected override void Fit(Vector2 footprint)
    {
        base.Fit(Vector2.One);
        healthVisual.Node.LocalPosition = Vector3.UnitY * BelowFangs;
    }

    private void LayRoad()
    {
        (startObject.LocalPosition, endObject.LocalPosition) = (lane[0], lane[^1]);
        arrows.LayAlong(lane);
        ground.Color = Color.White with { A = 0 };
        ground.TweenAlpha(1, FadeSeconds).For(Node);
    }

    // On a short road, some of the body has never left the first hole.
    private void Wrap()
    {
        for (var slot = 0; slot < trainSlots.Length && slot < LastHole - 1; slot++)
        for (var turn = 0; turn <= slot; turn++)
            Step(slot, from: LastHole - 1 - slot + turn, turn);
        Step(0, from: 0, turn: 1);
    }

    /// <summary>Moves a slot from one place of the lane to the next, after so many earlier steps.</summary>
    private void Step(int index, int from, int turn)
    {
        var (slot, start, end) = (trainSlots[index], lane[from], lane[from + 1]);
        var clip =
            from == 0 ? TrainSlot.SurfaceClip
            : from + 1 == LastHole ? TrainSlot.DiveClip
            : TrainSlot.CrawlClip;
        var crawl = Tween.Value(start, end, durationMove, place => slot.Node.LocalPosition = place);
        move!.Insert(turn * (durationMove + lag) + index * lag, crawl.Eased(curveMove).OnStart(SetOut));

        void SetOut()
        {
            slot.figure.Order = laneOrders[from + 1];
            slot.Play(clip);
        }
    }
}
