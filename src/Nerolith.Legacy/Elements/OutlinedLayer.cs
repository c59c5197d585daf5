namespace Nerolith.Legacy;

/// <summary>
/// A one-cell layer whose cells the board outlines as regions: grass under the pieces, honey over them. The drawer is
/// made with the first such layer of a board, and a change of one cell redraws the cells around it on the next frame.
/// </summary>
public abstract class OutlinedLayer : Element
{
    /// <summary>Shown where the layer is cleared.</summary>
    public Node? effect;

    /// <summary>Carries the drawer, made with the first layer of this kind on a board.</summary>
    public Node? controller;

    protected bool isRemoved;

    public override bool IsLocked => false;

    public override bool InGoal => true;

    public override bool Finished => isRemoved;

    /// <summary>The drawer of this kind of layer, when the scene has one.</summary>
    protected abstract LayerDrawBorder? Drawer { get; }

    /// <summary>Whether the cell holds this layer, in the layer where this kind stands.</summary>
    protected abstract bool Holds(Slot slot);

    /// <summary>Takes the layer out of its cell, and out of the board's goals.</summary>
    protected abstract void Release(Slot slot);

    public override void Show() => isRemoved = false;

    public override void InitPool() => Cells.TopUp(effect, 256);

    /// <summary>Makes the drawer when there is none yet, and has the cell and those around it redrawn.</summary>
    protected void Outline()
    {
        LayerOutline.Ensure(Drawer, controller);
        Drawer?.RemoveBorderWithPosition(position);
        Drawer?.SetGenerate();
    }

    /// <summary>Cleared in play: the effect shows, one goal unit counts, and the layer leaves its cell for its pool.</summary>
    protected void Clear(BoardManager board, float effectSeconds, float longest)
    {
        isRemoved = true;
        Cells.Effect(effect, Cells.At(position), effectSeconds, longest);
        Cells.GoalUnit(conditionId);
        Release(board.Slots[position]);
        GiveBack();
    }

    /// <summary>Taken off the board: back to its pool and out of its cell, and the whole outline is redrawn.</summary>
    public override void OnRemove()
    {
        GiveBack();
        if (BoardManager.instance is { } board && position < board.Slots.Length && Holds(board.Slots[position]))
            Release(board.Slots[position]);
        Drawer?.GenerateBorder();
    }
}
