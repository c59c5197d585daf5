using Nerolith.UI;

namespace Nerolith;

/// <summary>
/// Pieces that burst out of a reel, one every tenth of a second, and fly on to a counter. The last to land finishes
/// the picture.
/// </summary>
public abstract class CollectSmallPieces : SlotMachineRewardVisual
{
    private const float PieceSpacing = 0.1f;
    private const float MoveSeconds = 0.45f;
    private const float RecycleSeconds = 3;

    /// <summary>A piece, from its own pool.</summary>
    public Node template = null!;
    public Node impact = null!;
    public int count = 5;
    public Node targetMove = null!;
    public Curve curveMove = Ease.InSine;
    public Curve curveScale = Curve.Of(0, 1.3f, 1);
    public Label[] textReward = [];

    /// <summary>Only when set: spaces out the arrival effects.</summary>
    public ConditionSpawnVfx? conditionController;

    protected bool finish;

    /// <summary>How far a piece springs out from the reel, in world units, either way.</summary>
    protected virtual Vector2 Spread => new(0.6f, 0.6f);

    /// <summary>How far below the reel a piece may spring.</summary>
    protected virtual float SpreadDown => 0.6f;

    /// <summary>Seconds before the first piece.</summary>
    protected virtual float Lead => 0;

    public override bool IsFinish() => finish;

    public override void Begin()
    {
        finish = false;
        var text = "+" + valueReward;
        foreach (var label in textReward)
            label.Text = text;
        MainMenuPopup.Lock = true;
        var origin = Node.Position;
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            Tween.After(Lead + PieceSpacing * i, () => Burst(origin, last)).For(this);
        }
    }

    public override void OnExit() => PoolManager.Recycle(Node, RecycleSeconds);

    /// <summary>How a piece grows from nothing as it leaves the reel.</summary>
    protected abstract void Grow(Node piece);

    /// <summary>What a piece does between its spring and its flight; the fish fly at once.</summary>
    protected virtual void BeforeFlight(Node piece, Action fly) => fly();

    protected virtual void OnPieceSpawned() { }

    protected virtual void OnFlightStarted() { }

    /// <summary>Every piece's landing; the first's also hands on the progress.</summary>
    protected virtual void OnArrival(bool first) { }

    protected virtual void OnLastArrival() => finish = true;

    private void Burst(Vector3 origin, bool last)
    {
        var record = PoolManager.SpawnData(template);
        var piece = record.sceneObject;
        piece.SetParent(Node);
        piece.Position = origin;
        piece.SetActive(true);
        piece.LocalScale = Vector3.Zero;
        OnPieceSpawned();
        Grow(piece);
        var spring = new Vector3(Rng.Free.Range(-Spread.X, Spread.X), Rng.Free.Range(-SpreadDown, Spread.Y), 0);
        piece
            .TweenPosition(origin + spring, MoveSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() => BeforeFlight(piece, () => Fly(record, last)));
    }

    private void Fly(PoolItem record, bool last)
    {
        var piece = record.sceneObject;
        OnFlightStarted();
        piece
            .DoParabolMoveInvert(piece.Position, targetMove.Position, MoveSeconds)
            .Eased(curveMove)
            .OnComplete(() => Land(record, last));
    }

    private void Land(PoolItem record, bool last)
    {
        var first = HasUpdateAction;
        SpawnImpact();
        OnArrival(first);
        if (first)
            RunUpdateAction();
        PoolManager.Recycle(record);
        if (last)
            OnLastArrival();
    }

    private void SpawnImpact()
    {
        if (conditionController is { CanSpawn: false })
            return;
        conditionController?.SpawnImpact();
        PoolManager.SpawnFor(impact, targetMove.Position, 2);
    }
}
