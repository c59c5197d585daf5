namespace Nerolith.Legacy;

/// <summary>
/// A cupboard over a group of cells: the first hit opens its door, each later one breaks a dish and counts a goal
/// unit, and the last dish breaks the cupboard. It always starts full; the map's value only shapes the dishes drawn.
/// </summary>
public sealed class CupBoardBlocker : GroupBlocker
{
    /// <summary>One picture per dish.</summary>
    public Node[] visuals = [];

    public Node? door;

    /// <summary>A breaking dish.</summary>
    public Node? explosionDish;

    /// <summary>Carries the stages of the door's and the cupboard's breaking.</summary>
    public Node? effect;

    private bool isDoorOpen;

    public CupBoardBlocker() => (maxStack, currentStack) = (10, 10);

    /// <summary>Every cell that a pass reaches takes its own hit.</summary>
    public override bool Single => false;

    public override int GetData => currentStack;

    public override void SetData(int value)
    {
        currentStack = Clamp(value);
        isDoorOpen = false;
        door?.SetActive(true);
        for (var i = 0; i < visuals.Length; i++)
            visuals[i].SetActive(i <= currentStack);
    }

    public override void Show()
    {
        currentStack = maxStack;
        base.Show();
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (!isDoorOpen)
        {
            isDoorOpen = true;
            door?.SetActive(false);
            Cells.Stage(effect, 0, Node.Position, 2, 3);
            return;
        }
        if (currentStack <= 0)
            return;
        currentStack--;
        BreakDish();
        Cells.GoalUnit(conditionId);
        if (currentStack == 0)
        {
            ReleaseCells();
            Cells.Stage(effect, 1, Node.Position, 2, 3);
        }
    }

    public override void InitPool()
    {
        Cells.TopUp(explosionDish, 64);
        Cells.TopUp(effect, 16);
    }

    private void BreakDish()
    {
        if (currentStack >= visuals.Length)
            return;
        var dish = visuals[currentStack];
        dish.SetActive(false);
        Cells.Effect(explosionDish, dish.Position, 1.5f, 2);
    }
}
