namespace Nerolith.Legacy;

/// <summary>
/// Carries a propeller's payload across the board on a curve whose end follows its target, growing as it flies and
/// shrinking as it arrives. When the element it aims at is gone before it gets there, it bends towards another.
/// </summary>
public sealed class MoveByBezierCurve : Component
{
    private const float SamePoint = 9.99999944e-11f;

    /// <summary>Counts launches, so that each draws above the one before.</summary>
    private static int stackExecute;

    public float distance = 2;
    public float height = 1;
    public float speedMoveTime = 1;
    public Curve curveSpeed = Curve.Constant(1);

    /// <summary>The range of progress beyond which the flight may change its target.</summary>
    public Vector2 limitTimeCheckTarget = new(0.6f, 0.8f);

    /// <summary>Begins with a short throw out of the launch cell, each launch in the next of three directions.</summary>
    public bool useMoveStart;

    /// <summary>Seconds of the throw.</summary>
    public float timeMoveStart = 2;

    public List<SpriteRenderer> sprFan = [];
    public List<SpriteRenderer> sprBody = [];
    public Node? templateHit;
    public Node[] templateFan = [];
    public float speedScale = 1;
    public float targetScale = 1.25f;
    public float speedScaleDown = -1;
    public float checkPointScale = 0.95f;

    public Element? elementSource;
    public Element? elementTarget;
    public ExecuteAction? executeAction;
    public Slot? slotTarget;

    private Node? target;
    private bool isChange;
    private bool isPlay;
    private Vector3 p1,
        p2,
        p3,
        p4,
        p5,
        p6,
        p7;
    private float moveTime;
    private float timeCheckNextTarget = 0.75f;
    private float centerDistance;
    private float timeLine;
    private bool isMoveStart;
    private Vector3 dirStart;
    private readonly List<int> baseLayerFan = new(16);
    private readonly List<int> baseLayerBody = new(16);

    public bool IsPlaying => isPlay;

    public void ResetData()
    {
        (elementSource, elementTarget, slotTarget) = (null, null, null);
        Layer(sprFan, baseLayerFan);
        Layer(sprBody, baseLayerBody);
        stackExecute++;
    }

    private static void Layer(List<SpriteRenderer> sprites, List<int> baseLayers)
    {
        if (baseLayers.Count == 0)
            foreach (var sprite in sprites)
                baseLayers.Add(sprite.Order);
        for (var i = 0; i < sprites.Count; i++)
            sprites[i].Order = baseLayers[i] + stackExecute % 100;
    }

    /// <summary>Aims at the target on a cubic curve that bulges to the left of the flight, and starts.</summary>
    public void StartMove(Node nextObject)
    {
        target = nextObject;
        (p1, p4) = (Node.Position, nextObject.Position);
        var (dA, dB) = (Unit(p4 - p1), Unit(p1 - p4));
        var same = Vector3.DistanceSquared(p1, p4) < SamePoint;
        if (same)
        {
            dA = Unit(new(Rng.Flight.Range(-1f, 1f), Rng.Flight.Range(-1f, 1f), 0));
            dB = Unit(new(-dA.X, -dA.Y, 0));
        }
        centerDistance = Math.Max(Vector3.Distance(p1, p4) / 2, distance);
        var (m, side) = ((p1 + p4) / 2, new Vector3(-dA.Y * height, dA.X * height, 0));
        var reach = same ? distance : distance / 2;
        (p2, p3) = (m - dA * reach + side, m - dB * reach + side);
        (moveTime, isChange, isPlay, timeLine) = (0, false, true, 0);
        timeCheckNextTarget = Rng.Flight.Range(limitTimeCheckTarget.X, limitTimeCheckTarget.Y);
        isMoveStart = false;
        if (useMoveStart)
            CalculateDirStart();
    }

    /// <summary>
    /// The throw: a short cubic curve two units long, straight up, to the lower left or to the lower right by turns,
    /// followed by a quadratic leg that leaves in the throw's end direction towards the target.
    /// </summary>
    private void CalculateDirStart()
    {
        var turn = stackExecute % 3 * 120 * 0.017453292f;
        stackExecute++;
        dirStart = Unit(new(-MathF.Sin(turn), MathF.Cos(turn), 0));
        isMoveStart = true;
        (p1, p4) = (Node.Position, Node.Position + dirStart * 2);
        var (dA, dB) = (Unit(p4 - p1), Unit(p1 - p4));
        centerDistance = Math.Max(Vector3.Distance(p1, p4) / 2, distance);
        var (m, side) = ((p1 + p4) / 2, new Vector3(-dA.Y, dA.X, 0));
        (p2, p3) = (m - dA * distance / 2 + side, m - dB * distance / 2 + side);
        p5 = p4 with { Z = 0 };
        p7 = target!.Position;
        p6 = p5 + Unit(Cubic(1.1f) - p5) * centerDistance;
        moveTime = 0;
    }

    protected override void OnFrame()
    {
        if (!isPlay || target is null)
            return;
        var dt = Time.Delta;
        if (isMoveStart)
            LeadIn();
        else
            FollowCurve(dt);
        Grow(dt);
        CheckToAutoChangeItem();
        if (moveTime >= 1)
            Arrive();
        timeLine += dt;
    }

    // The throw is timed by the flight's clock alone; its end hands over to the quadratic leg.
    private void LeadIn()
    {
        if (timeLine < timeMoveStart)
        {
            Node.Position = Cubic(timeLine / timeMoveStart);
            return;
        }
        (isMoveStart, moveTime, isChange) = (false, 0, true);
    }

    // The curve's end follows the target, and the speed follows the flight's whole time, not the curve's progress.
    private void FollowCurve(float dt)
    {
        if (isChange)
        {
            p7 = target!.Position;
            Node.Position = Quadratic(moveTime);
        }
        else
        {
            p4 = target!.Position;
            Node.Position = Cubic(moveTime);
        }
        moveTime += speedMoveTime * curveSpeed.Evaluate(timeLine) * dt;
    }

    private void Grow(float dt)
    {
        var (rate, lowest) = moveTime < checkPointScale ? (speedScale, 0f) : (speedScaleDown, 1f);
        var scale = Node.LocalScale;
        Node.LocalScale = new(
            Math.Clamp(scale.X + rate * dt, lowest, targetScale),
            Math.Clamp(scale.Y + rate * dt, lowest, targetScale),
            1
        );
    }

    private void CheckToAutoChangeItem()
    {
        if (
            moveTime <= timeCheckNextTarget
            || elementTarget is not { Finished: true }
            || BoardManager.instance is not { } board
        )
            return;
        if (board.FindTargetCondition() is { } element)
        {
            elementTarget = element;
            slotTarget = board.Slots[
                element.ElementType == ElementTypeData.Group ? element.positions[0] : element.position
            ];
            ChangeTarget(element.Node);
            return;
        }
        if (board.RandomCell() is not { } cell)
            return;
        slotTarget = cell;
        var reached = cell.GetElementsToHit();
        // A bare cell leaves nothing to chase: forgetting the gone target lets the flight end there.
        elementTarget = reached.Count > 0 ? reached[0] : null;
        ChangeTarget(reached.Count > 0 ? reached[0].Node : cell.Node);
    }

    /// <summary>Bends from the current heading towards a new target on a quadratic curve.</summary>
    public void ChangeTarget(Node nextObject)
    {
        if (!isPlay || moveTime <= timeCheckNextTarget)
            return;
        var at = Node.Position;
        var ahead = isChange ? Quadratic(moveTime + 0.1f) : Cubic(moveTime + 0.1f);
        target = nextObject;
        isChange = true;
        (p5, p6, p7) = (at, at + Unit(ahead - at) * centerDistance, nextObject.Position);
        moveTime = 0;
    }

    // The mover goes back to its pool when it arrives, so that each launch takes one that has landed.
    private void Arrive()
    {
        (isChange, isPlay) = (false, false);
        if (PoolManager.GetItemData(Node) is { } record)
            PoolManager.Recycle(record);
        else
            Node.SetActive(false);
        var at = target!.Position;
        if (templateFan.Length > 0)
            PoolManager.SpawnFor(templateFan[Rng.Free.Range(0, 100) % templateFan.Length], at, 2);
        if (templateHit is not null)
            PoolManager.SpawnFor(templateHit, at, 2);
        executeAction?.Deliver(elementSource, elementTarget, slotTarget);
    }

    private Vector3 Cubic(float t)
    {
        var u = 1 - t;
        return u * u * u * p1 + 3 * u * u * t * p2 + 3 * u * t * t * p3 + t * t * t * p4;
    }

    private Vector3 Quadratic(float t)
    {
        var u = 1 - t;
        return u * u * p5 + 2 * u * t * p6 + t * t * p7;
    }

    private static Vector3 Unit(Vector3 v) => v.Length() > 1e-5f ? v / v.Length() : Vector3.Zero;
}
