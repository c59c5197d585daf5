namespace Nerolith.Legacy;

/// <summary>
/// Two light balls swapped together: after a pause a shock wave grows from the piece as a box of the world and
/// strikes every cell it covers once. Only the running effects wait for it; input goes on.
/// </summary>
public sealed class LightBallCombine : SpecialItem, IExecuting
{
    private const float PauseSeconds = 2.2f;

    /// <summary>Seconds over which the wave grows.</summary>
    public float duration = 1;

    /// <summary>The hold given to each struck cell.</summary>
    public float timeWait = 0.2f;

    /// <summary>Shown during the pause.</summary>
    public Node? visual;

    public Node? effectShockWave;

    /// <summary>The size in world units of the wave's final box.</summary>
    public Vector2 sizeBox;

    private readonly SwapCells combined = new();
    private float lastActing;
    private Vector2 centre;
    private PoolItem? wave;
    private readonly HashSet<Element> hitedElements = new(256);
    private readonly HashSet<int> hitedSlot = new(256);

    public override bool Finished => executed;

    public override void CombineFrom(int position1, int position2) => combined.Lock(position1, position2);

    private protected override void Fire() => StartRoutine(ExecuteShockWave());

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);

    /// <summary>Whether the point lies in the box about the centre, edges included; depth is not looked at.</summary>
    public static bool InRadius(Vector2 center, Vector2 boxSize, Vector3 posSlot) =>
        Math.Abs(posSlot.X - center.X) <= boxSize.X / 2 && Math.Abs(posSlot.Y - center.Y) <= boxSize.Y / 2;

    private IEnumerator<Wait> ExecuteShockWave()
    {
        StartExecuting();
        visual?.SetActive(true);
        yield return Wait.Seconds(PauseSeconds);
        visual?.SetActive(false);
        wave = effectShockWave is null ? null : BoardEffect.Take(effectShockWave, Node.Position);
        hitedElements.Clear();
        hitedSlot.Clear();
        (centre, lastActing) = (new Vector2(Node.Position.X, Node.Position.Y), 0);
        Tween.Value(0, 1, duration, Grow).OnComplete(End);
    }

    // A step of the wave acts only once it has grown by more than a twentieth since the last.
    private void Grow(float value)
    {
        if (value - lastActing <= 0.05f || BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        lastActing = value;
        var box = sizeBox * Math.Clamp(value, 0, 1);
        foreach (var slot in board.Slots)
        {
            var cell = slot.position;
            if (!InRadius(centre, box, slot.Node.Position) || !hitedSlot.Add(cell))
                continue;
            CellStrike.Strike(board, cell, this, hitedElements, SpecialFound.Fire);
            board.Wait(cell, timeWait);
        }
    }

    private void End()
    {
        if (wave is not null)
            PoolManager.Recycle(wave);
        wave = null;
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        combined.RemoveBoth(board, position);
        combined.Unlock(board);
        board.GenerateDataFill();
        FinishExecuting();
        board.ExecuteManualCallBack();
    }

    public override void OnRemove() => GiveBack();
}
