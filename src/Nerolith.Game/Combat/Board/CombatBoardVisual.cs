/*
 * Draws and animates the ground from the current wave's data and cell positions, so the cells must
 * be laid before it is shown. Show puts everything in place at once, while ShowVisualSmooth and
 * HideSmooth build a sequence. Every tween goes through motion, and each new show or hide first
 * kills what is still running there, so two animations never fight over the same blocks.
 */
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>The ground under the enemies: one picture the size of the board, and a block on every second cell.</summary>
public sealed class CombatBoardVisual : Component
{
    private const float GrowSeconds = 0.5f;
    private const float RingSeconds = 0.1f;
    private const float BlockSeconds = 0.25f;
    private const float HideInterval = 0.02f;

    public Node blockTemplate = null!;
    public SpriteRenderer sprRenderer = null!;

    /// <summary>How much wider and taller the ground is than the cells.</summary>
    public Vector2 sizeBuffer;

    public Curve curveScale = Ease.OutBack;
    public Curve curveScaleHide = Curve.Of(1, 0);
    public Curve curveBoard = Ease.OutBack;

    private readonly List<Node> blocks = [];
    private readonly TweenSet motion = new();

    private Vector2 FullSize => new Vector2(ColumnsCombat, RowsCombat) * Tile.Size + sizeBuffer;

    /// <summary>
    /// A chequerboard: the cell at row 0, column 1 gets a block, the one at row 1, column 1 does
    /// not. It is worked out anew from the current wave at each use.
    /// </summary>
    private static IEnumerable<GridPosition> BlockCells =>
        currentCombatData
            .slots.Select(slot => slot.position)
            .Where(cell => (cell.RowIndex + cell.ColumnIndex) % 2 == 1);

    public void Show()
    {
        Restart();
        Resize(FullSize);
        foreach (var cell in BlockCells)
            PlaceBlock(cell).LocalScale = Vector3.One;
    }

    /// <summary>The ground grows, and then the blocks spread from the bottom-left cell.</summary>
    public void ShowVisualSmooth(Action? onComplete)
    {
        Restart();
        var show = Play().Append(Growth(Vector2.Zero, FullSize));
        // The farthest ring is the larger side minus one, so 7 rows and 9 columns need rings 0 to
        // 8.
        foreach (var ring in Enumerable.Range(0, Math.Max(RowsCombat, ColumnsCombat)))
            show.AppendPause(RingSeconds).AppendCall(() => PopRing(ring));
        show.OnComplete(onComplete);
    }

    /// <summary>The blocks shrink away one after another, and then the ground.</summary>
    public void HideSmooth()
    {
        motion.KillAll();
        var hide = Play();
        foreach (var (index, block) in blocks.Index())
            hide.Insert((index + 1) * HideInterval, block.DoScale(curveScaleHide, BlockSeconds));
        // With 10 blocks the last starts at 0.2 s and ends at 0.45 s, and the ground starts to
        // shrink at 11 * 0.02 + 0.5 = 0.72 s.
        hide.Insert((blocks.Count + 1) * HideInterval + GrowSeconds, Growth(sprRenderer.Size, Vector2.Zero));
        hide.OnComplete(Clear);
    }

    public void Clear()
    {
        // Tweens die before the blocks go back to the pool, or they would go on scaling blocks
        // that may be in use elsewhere.
        motion.KillAll();
        blocks.ForEach(block => PoolManager.Recycle(block));
        blocks.Clear();
        Resize(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        // During a wave change the running sequence carries the callback that places the enemies,
        // so a key must not restart it. Without cells, Restart would have no positions to look up.
        if (!IsConfig || WaveChanging || combatSlots is [])
            return;
        if (Input.WasPressed(Key.Space))
            ShowVisualSmooth(null);
        else if (Input.WasPressed(Key.Backspace))
            HideSmooth();
    }

    private Sequence Play() => motion.Add(new Sequence().For(this));

    private void Restart()
    {
        Clear();
        // The midpoint of the first and last cells is the centre of the board.
        sprRenderer.Node.Position = (worldPositionChallenge[0] + worldPositionChallenge[combatSlots.Length - 1]) / 2;
    }

    /// <summary>
    /// The default curve passes 1 before it settles, so the ground briefly outgrows its target; on
    /// hiding, the size then drops below zero and Resize turns the sprite off.
    /// </summary>
    private EasedTween Growth(Vector2 from, Vector2 to) =>
        Tween.Value(0, 1, GrowSeconds, share => Resize(Vector2.Lerp(from, to, curveBoard.Evaluate(share))));

    private void Resize(Vector2 size)
    {
        sprRenderer.Size = size;
        sprRenderer.SetActive(size is { X: > 0, Y: > 0 });
    }

    private void PopRing(int ring)
    {
        foreach (var cell in BlockCells.Where(cell => ChallengeCombatBoard.RingOf(cell) == ring))
            motion.Add(PlaceBlock(cell).DoScale(curveScale, BlockSeconds));
    }

    private Node PlaceBlock(GridPosition cell)
    {
        var block = PoolManager.SpawnAt(blockTemplate, CombatPositionOf(cell));
        // A block starts invisible at whatever scale the pool returned it; Show sets it to full
        // size at once, and PopRing grows it.
        block.LocalScale = Vector3.Zero;
        blocks.Add(block);
        return block;
    }
}
