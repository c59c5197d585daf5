/*
 * Keeps two counts so that hits may come faster than the ice melts: currentStack is what the hits
 * have left, realStack how many cells still hold ice. OnHit lowers the first and starts the melt;
 * OnFrame brings the second down to it, freeing a cell and shortening the picture at each step.
 * When they meet, FinishExecuting releases the board, and at zero it also counts the goal unit.
 * IceVisualExecute only draws, and InitIce picks one of four by direction.
 */
namespace Nerolith.Legacy;

/// <summary>
/// A straight bar of ice over two or more cells, anchored at its first. Each hit, once per pass, takes a cell off; the
/// bar melts from its far end one cell every <see cref="durationReduce"/> seconds, keeping the board busy meanwhile,
/// and its last hit melts the last two cells.
/// </summary>
public sealed class IceBlocker : GroupBlocker, IExecuting
{
    public IceVisualExecute top_ice = new();
    public IceVisualExecute right_ice = new();
    public IceVisualExecute bottom_Ice = new();
    public IceVisualExecute left_ice = new();

    public float durationReduce = 0.25f;

    private IceVisualExecute? currentIce;
    private float timer;
    private bool executing;
    private int realStack;

    public override void Show()
    {
        currentStack = realStack = positions.Count;
        executing = false;
        base.Show();
        // Comes after base.Show so that the node ends on the first cell and not at the centre
        // passed to ShowAnchored.
        InitIce();
    }

    private void InitIce()
    {
        if (BoardManager.instance is not { } board || positions.Count == 0)
            return;
        Node.Position = Cells.At(positions[0]);
        var columns = board.Columns;
        var (first, last) = (positions[0], positions[^1]);
        // The sign of the step gives the direction and its size is the cell count less one. With 9
        // columns, cells 10, 11 and 12 give rows 0 and cols 2: right_ice with length 2. A single
        // cell or a diagonal matches no direction and shows no bar.
        var (rows, cols) = (last / columns - first / columns, last % columns - first % columns);
        var length = rows != 0 ? Math.Abs(rows) : Math.Abs(cols);
        foreach (var ice in (ReadOnlySpan<IceVisualExecute>)[top_ice, right_ice, bottom_Ice, left_ice])
            ice.sceneObject?.SetActive(false);
        currentIce = (Math.Clamp(rows, -1, 1), Math.Clamp(cols, -1, 1)) switch
        {
            (-1, 0) => top_ice,
            (0, 1) => right_ice,
            (1, 0) => bottom_Ice,
            (0, -1) => left_ice,
            _ => null,
        };
        currentIce?.sceneObject?.SetActive(true);
        currentIce?.Setup(length);
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        var before = currentStack;
        if (before < 2)
            return;
        // A bar of four counts 4, 3, 2, 0 and so takes three hits. The last hit sets isRemoved
        // while the melt is still to run.
        currentStack = before - 1;
        if (before == 2)
            (isRemoved, currentStack) = (true, 0);
        // A melt under way picks up the lower count by itself in OnFrame.
        if (executing)
            return;
        currentIce?.Execute();
        StartExecuting();
    }

    protected override void OnFrame()
    {
        if (currentStack >= realStack)
            return;
        timer += Time.Delta;
        if (timer < durationReduce)
        {
            currentIce?.UpdateVisual(timer / durationReduce, realStack, realStack - 1);
            return;
        }
        // Subtracting keeps the overshoot: at 0.26 s with a step of 0.25 s, 0.01 s counts towards
        // the next cell.
        timer -= durationReduce;
        realStack--;
        if (BoardManager.instance is { Slots.Length: > 0 } board && realStack >= 0 && realStack < positions.Count)
        {
            var slot = board.Slots[positions[realStack]];
            if (realStack == 0)
                slot.ClearBlocker();
            else
                slot.RemoveBlocker();
        }
        currentIce?.Execute();
        currentIce?.Update(realStack);
        if (currentStack == realStack && executing)
            FinishExecuting();
    }

    public void StartExecuting()
    {
        executing = true;
        BoardManager.instance?.executing.Add(this);
    }

    public void FinishExecuting()
    {
        executing = false;
        BoardManager.instance?.executing.Remove(this);
        if (currentStack > 0)
            return;
        Cells.GoalUnit(conditionId);
        currentIce?.Finish();
    }

    public override void OnRemove()
    {
        if (executing)
            BoardManager.instance?.executing.Remove(this);
        executing = false;
        // Show does not reset the timer, so a part-melted cell's time is dropped here.
        timer = 0;
        base.OnRemove();
    }
}

/// <summary>The bar of one direction: its picture stretched along its length, and the piece at its far end.</summary>
public sealed class IceVisualExecute
{
    /// <summary>The bar's far end.</summary>
    public Node? connect;
    public SpriteRenderer? render;
    public Node? sceneObject;
    public Vector3 positionMultiple = Vector3.UnitX;
    public Vector3 offset;
    public Vector2 baseSize;
    public Vector2 multipleSize = Vector2.UnitX;
    public ClipPlayer? anim;
    public string nameAnim = "";
    public Node? effectIce;
    public Node? effectExplosion;

    private Vector2 size;

    public void Setup(int length)
    {
        Apply(length);
        connect?.SetActive(true);
    }

    /// <summary>
    /// Takes a count of cells, unlike Setup, whose length is already one less.
    /// </summary>
    public void Update(int length) => Apply(length - 1);

    /// <summary>
    /// Slides the length from cLength - 1 to nLength - 1 as ratio goes from 0 to 1: from 4 cells to
    /// 3, ratio 0.5 gives 2.5. The last cell has no shorter length to reach, so the bar stays at 0
    /// and its end piece is hidden until the next Setup.
    /// </summary>
    public void UpdateVisual(float ratio, int cLength, int nLength)
    {
        var a = cLength - 1f;
        if (nLength - 1 < 0)
        {
            Apply(a);
            connect?.SetActive(false);
            return;
        }
        Apply(a + Math.Clamp(ratio, 0, 1) * (nLength - 1 - a));
    }

    public void Execute()
    {
        if (anim is not null)
        {
            anim.Stop();
            anim.Play(nameAnim);
        }
        if (sceneObject is not null)
            Cells.Effect(effectIce, sceneObject.Position, 3, 4);
    }

    public void Finish()
    {
        if (sceneObject is null)
            return;
        sceneObject.SetActive(false);
        Cells.Effect(effectExplosion, sceneObject.Position, 3, 4);
    }

    private void Apply(float length)
    {
        size = baseSize + multipleSize * length;
        render?.Size = size;
        connect?.LocalPosition = positionMultiple * length + offset;
    }
}
