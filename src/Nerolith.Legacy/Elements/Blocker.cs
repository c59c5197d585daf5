using Nerolith.Effect;

namespace Nerolith.Legacy;

/// <summary>
/// An element in the blocker layer of one cell or of a group of cells. Any blocker locks its cells: their pieces
/// neither swap nor merge, and a hit on such a cell reaches the blocker alone.
/// </summary>
public abstract class Blocker : Element
{
    /// <summary>Hits or layers left.</summary>
    public int currentStack;

    /// <summary>The most that a map's value can give.</summary>
    public int maxStack;

    protected bool isRemoved;

    public override bool IsLocked => false;

    public override bool CanMerge => false;

    public override bool InGoal => false;

    public override bool Finished => isRemoved;

    public override void OnForceClear() { }

    public override void Show() { }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement) { }

    /// <summary>A map's value within the stack: nothing or less gives 1, more than the most gives the most.</summary>
    protected int Clamp(int value) => value <= 0 ? 1 : Math.Min(value, maxStack);

    /// <summary>The midpoint of the first and the last covered cell.</summary>
    protected Vector3 CenterPosition() => Cells.Middle(positions.Count > 0 ? positions : [position]);

    /// <summary>Every covered cell forgets the blocker, which goes back to its pool.</summary>
    protected void ReleaseCells()
    {
        if (BoardManager.instance is { } board)
            foreach (var cell in positions)
                if (cell >= 0 && cell < board.Slots.Length && board.Slots[cell].Blocker == this)
                    board.Slots[cell].ClearBlocker();
        GiveBack();
        isRemoved = true;
    }
}

/// <summary>What the elements share: their cells' places, their goals and their passing effects.</summary>
internal static class Cells
{
    /// <summary>Where a cell is in the world.</summary>
    public static Vector3 At(int cell) =>
        BoardManager.instance is { } board && board.positions.TryGetValue(cell, out var at) ? at : Vector3.Zero;

    public static Vector3 Middle(List<int> cells) => (At(cells[0]) + At(cells[^1])) / 2;

    /// <summary>One unit of a goal is collected.</summary>
    public static void GoalUnit(int conditionId) => BoardManager.instance?.data.condition.ReduceCondition(conditionId);

    /// <summary>A pooled effect at a point, showing one stage of its count when it has stages, back after a while.</summary>
    public static void Stage(Node? template, int index, Vector3 at, float shortest, float longest)
    {
        if (template is null)
            return;
        var effect = PoolManager.SpawnData(template);
        effect.sceneObject.Position = at;
        effect.sceneObject.FindInChildren<EffectExecuteByCount>()?.Execute(index);
        effect.sceneObject.SetActive(true);
        PoolManager.Recycle(effect, Rng.Free.Range(shortest, longest));
    }

    /// <summary>A pooled effect at a point, back after a while.</summary>
    public static void Effect(Node? template, Vector3 at, float shortest, float longest)
    {
        if (template is null)
            return;
        var effect = PoolManager.SpawnData(template);
        effect.sceneObject.Position = at;
        effect.sceneObject.SetActive(true);
        PoolManager.Recycle(effect, Rng.Free.Range(shortest, longest));
    }

    /// <summary>Shows the picture of one count, and hides the others.</summary>
    public static void ShowCount(Node[] visuals, int count)
    {
        for (var i = 0; i < visuals.Length; i++)
            visuals[i].SetActive(i == count);
    }

    /// <summary>Tops a pool up when it has no free copy.</summary>
    public static void TopUp(Node? template, int size)
    {
        if (template is not null && PoolManager.GetPoolItemCount(template) == 0)
            PoolManager.AddPool(template, size);
    }
}
