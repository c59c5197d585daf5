using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>What one dig did: the cell opened, the gems that it uncovered wholly, and whether the board is won.</summary>
public sealed record PickaxeDig(int Cell, IReadOnlyList<PickaxeGem> Won, bool BoardWon);

/// <summary>A gem of the board, and the cells that still cover it.</summary>
public sealed class PickaxeGem(int index, int footprint, string kind, List<int> covered)
{
    public int Index => index;
    public int Footprint => footprint;
    public string Kind => kind;
    public List<int> Covered => covered;
    public bool IsWon => covered.Count == 0;
}

/// <summary>
/// The rules of the Pickaxe event on its screen: the board of the current step as the saved open cells leave it,
/// what a dig costs and wins, passing a step and the chests. The screen shows what this decides and sets its pace.
/// </summary>
public sealed partial class PickaxeGame
{
    public const string NotEnoughText = "Not Enough Pickaxe";

    public PickaxeGame(PickaxeGameEventData record, PickaxeMapData map)
    {
        (Record, Map) = (record, map);
        LoadStep();
        // A board whose every gem was won before the step could be passed is passed now.
        if (Step is not null && BoardWon)
            NextPotionStep();
    }

    public PickaxeGameEventData Record { get; }
    public PickaxeMapData Map { get; }

    /// <summary>The step being dug; null once every step is passed.</summary>
    public PickaxeStep? Step { get; private set; }

    public List<PickaxeGem> Gems { get; } = [];

    public bool IsSolved => PickaxeEvent.IsFinishAllStep(Record, Map);

    public bool BoardWon => Gems.TrueForAll(gem => gem.IsWon);

    public int Pickaxes => Record.pickaxeCount;

    /// <summary>The share of the steps passed, from 0 to 1; the first step stands at 0 and the last at 1.</summary>
    public float Progress
    {
        get
        {
            var steps = Map.stepsData.Length;
            if (steps <= 1)
                return IsSolved ? 1 : 0;
            return Math.Clamp((Record.currentStep - 1) / (float)(steps - 1), 0, 1);
        }
    }

    private static PickaxeGameEventDataManager Store => DataManager.PickaxeGameEventDataManager;

    public bool IsOpen(int cell) => Record.openPositions.Contains(cell);

    public bool HasCell(int cell) => Step is { } step && cell >= 1 && cell <= step.boardSize * step.boardSize;

    /// <summary>Whether a dig may start: a covered cell of the board, and a pickaxe to spend on it.</summary>
    public bool CanDig(int cell)
    {
        if (!HasCell(cell) || IsOpen(cell) || BoardWon)
            return false;
        if (Store.CanCompare(1))
            return true;
        PopupManager.ShowToast(NotEnoughText);
        return false;
    }

    /// <summary>Opens a covered cell for one pickaxe, saved at once; null when nothing is dug.</summary>
    public PickaxeDig? ClickSlot(int cell)
    {
        if (!CanDig(cell))
            return null;
        Store.OpenPosition(cell);
        var won = new List<PickaxeGem>();
        foreach (var gem in Gems.Where(gem => gem.Covered.Remove(cell)))
            if (gem.IsWon)
                won.Add(gem);
        Store.ReducePotionCount(1);
        return new(cell, won, BoardWon);
    }

    /// <summary>Moves on to the next step; only this forgets the open cells of the board.</summary>
    public void NextPotionStep()
    {
        Log.Info("Next Gate");
        Store.NextStep();
        LoadStep();
    }

    private void LoadStep()
    {
        Gems.Clear();
        Step = IsSolved ? null : PickaxeEvent.GetStepById(Record.currentStep, Map);
        if (Step is not { } step)
            return;
        for (var g = 0; g < step.slots.Length; g++)
            Gems.Add(new(g, step.slots[g], step.shapes[g], [.. step.CellsOf(g).Where(cell => !IsOpen(cell))]));
    }
}
