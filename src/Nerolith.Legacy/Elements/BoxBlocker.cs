namespace Nerolith.Legacy;

/// <summary>A one-cell box of layers: each hit, of any kind, takes one off; the last breaks it.</summary>
public sealed class BoxBlocker : Blocker
{
    /// <summary>One picture per count.</summary>
    public Node[] visuals = [];

    /// <summary>Carries the stages of the box's breaking.</summary>
    public Node? explosion;

    public BoxBlocker() => maxStack = 4;

    public override bool IsLocked => true;

    public override bool InGoal => true;

    public override int GetData => currentStack;

    public override void SetData(int value) => currentStack = Clamp(value);

    public override void Show()
    {
        Cells.ShowCount(visuals, currentStack);
        isRemoved = false;
        Node.SetActive(true);
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (currentStack <= 0)
            return;
        currentStack--;
        Cells.Stage(explosion, currentStack, Node.Position, 1.5f, 2);
        Cells.ShowCount(visuals, currentStack);
        if (currentStack == 0)
            BreakBox();
    }

    public override void InitPool() => Cells.TopUp(explosion, 64);

    private void BreakBox()
    {
        BoardManager.instance?.Slots[position].ClearBlocker();
        GiveBack();
        Cells.GoalUnit(conditionId);
        isRemoved = true;
    }
}
