using Nerolith.Match3;

namespace Nerolith.Tutorial;

/// <summary>A step that lights some cells and takes input on those only.</summary>
public abstract class BoardStep : TutorialStep
{
    public DetectMaskTutorial detectSwap = null!;
    public int[] idSwap = [];

    /// <summary>It is put on the cell where the gesture starts.</summary>
    public Node hand = null!;
    public int slotStart;

    /// <summary>The lit cell on which the finger went down.</summary>
    protected GridSlot? Pressed { get; set; }

    protected GridSlot[] LitCells => Array.ConvertAll(idSwap, Match3Logic.GetSlotByIndex);

    protected override void OnShow()
    {
        detectSwap.HighLight(LitCells);
        hand.Position = Match3Logic.worldPosition[slotStart];
        hand.SetActive(true);
    }

    protected override void OnFinish()
    {
        detectSwap.Clear();
        hand.SetActive(false);
    }

    protected override void OnInput(TouchPhase phase, GridSlot? cell)
    {
        var lit = cell is not null && idSwap.Contains(cell.position) ? cell : null;
        if (phase is TouchPhase.Began)
            Pressed = lit;
        if (Pressed is not null && lit is not null)
            OnGesture(phase, Pressed, lit);
        if (phase is TouchPhase.Ended)
            Pressed = null;
    }

    protected abstract void OnGesture(TouchPhase phase, GridSlot from, GridSlot to);
}

/// <summary>The first swap. Any lit neighbours may be swapped, but only the scripted pair, either way round, ends it.</summary>
public class StartSwapStep : BoardStep
{
    public int slotTarget;

    protected virtual bool Allows(GridSlot from, GridSlot to) =>
        GridIndex.AroundCross(from.position).Contains(to.position);

    protected override void OnGesture(TouchPhase phase, GridSlot from, GridSlot to)
    {
        if (!Allows(from, to) || Match3Logic.Swapping())
            return;
        Pressed = null;
        Match3Logic.SwapItem(from, to);
        if (
            (from.position, to.position) == (slotStart, slotTarget)
            || (to.position, from.position) == (slotStart, slotTarget)
        )
            Finish();
    }
}

/// <summary>The swap that makes a special; only the scripted drag is taken.</summary>
public sealed class SwapToCreateBooster : StartSwapStep
{
    protected override bool Allows(GridSlot from, GridSlot to) =>
        (from.position, to.position) == (slotStart, slotTarget);
}

/// <summary>The tap that fires the special.</summary>
public sealed class ClickBoosterStep : BoardStep
{
    protected override void OnGesture(TouchPhase phase, GridSlot from, GridSlot to)
    {
        if (phase is not TouchPhase.Ended || from != to)
            return;
        Finish();
        Match3Logic.ExecuteSpecial(to);
    }
}

/// <summary>Aims the selected booster; it ends when that has been applied, which only a lit cell allows.</summary>
public sealed class ClickSlotToExecuteItemGamePlayStep : BoardStep
{
    public InputItemGamePlayTutorial inputItemGamePlay = null!;

    protected override void OnShow()
    {
        base.OnShow();
        inputItemGamePlay.SetGridSlotCanInput(LitCells);
        // With an empty stock, as after a tutorial that was broken off, nothing is being aimed.
        if (Match3Logic.currentItemGamePlay is null)
            Finish();
    }

    protected override void OnGesture(TouchPhase phase, GridSlot from, GridSlot to) { }

    protected override void OnCreate() => this.RegisterListener(EventID.UN_USE_ITEM_GAMEPLAY, Finish);
}
