using System.Numerics;
using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.GameEvent;

// The rows on screen: the earlier attempts, the live row and the supply, built from the rules' state.
public sealed partial class PotionGameEventController
{
    /// <summary>A row and a supply for each length of row that the maps use.</summary>
    public PotionRowView[] rowTemplates = [];
    public PotionRowView[] supplyTemplates = [];

    public UiRect historyContent = null!;
    public ScrollCustom historyScroll = null!;
    public UiRect liveParent = null!;
    public UiRect supplyParent = null!;

    /// <summary>Where a potion enters the supply from, and where a solved row's potions fall.</summary>
    public Node supplyEntry = null!;
    public Node cauldronMouth = null!;

    private readonly List<PotionRowView> history = [];
    private PotionRowView? live;
    private PotionRowView? supply;

    public static PotionRowView? GetTemplateByLength(PotionRowView[] templates, int length) =>
        Array.Find(templates, row => row.Length == length);

    /// <summary>Builds the step afresh from the record: every attempt as history, then the live row and supply.</summary>
    private void BuildStep()
    {
        ClearMap();
        if (Game is { Map.stepsData: [.., var last] } shown)
            ShowCauldron((shown.Step ?? last).slots.Length);
        if (Game is not { Step: { } step } game)
        {
            UpdateUIPotionCount();
            return;
        }
        foreach (var attempt in game.Attempts)
            AddHistory(step).ShowAttempt(step, attempt);
        live = MakeRow(rowTemplates, step.slots.Length, liveParent);
        supply = MakeRow(supplyTemplates, step.slots.Length, supplyParent);
        ShowLive();
        ScrollToNewest();
    }

    private PotionRowView AddHistory(PotionStep step)
    {
        var row = Take(rowTemplates, step.slots.Length, historyContent);
        history.Add(row);
        return row;
    }

    private PotionRowView MakeRow(PotionRowView[] templates, int length, UiRect parent)
    {
        var row = Take(templates, length, parent);
        foreach (var slot in row.slots)
            slot.listener = this;
        return row;
    }

    /// <summary>A row of the pool, shown under its parent; history rows take no taps.</summary>
    private static PotionRowView Take(PotionRowView[] templates, int length, UiRect parent)
    {
        var row = PoolManager.Spawn<PotionRowView>(GetTemplateByLength(templates, length)!);
        row.Node.SetParent(parent.Node, keepWorldPose: false);
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.LocalScale = Vector3.One;
        foreach (var slot in row.slots)
        {
            slot.listener = null;
            slot.potion.Node.KillTweens();
            slot.potion.Node.LocalPosition = Vector3.Zero;
            slot.potion.Node.LocalScale = Vector3.One;
        }
        row.Node.SetActive(true);
        return row;
    }

    /// <summary>Shows what the rules hold for the live row and the supply, with the known right potions marked.</summary>
    private void ShowLive()
    {
        if (Game is not { } game || live is null || supply is null)
            return;
        live.Show(game.Row);
        supply.Show(game.Supply);
        foreach (var slot in live.slots)
            slot.MarkRight(game.IsKnown(slot.position));
        UpdateUIPotionCount();
    }

    /// <summary>The newest attempt stands just over the live row.</summary>
    private void ScrollToNewest() => historyScroll.Progress = historyScroll.Progress with { Y = 0 };

    /// <summary>Gives every row back to the pool.</summary>
    private void ClearMap()
    {
        foreach (var row in history)
            PoolManager.Recycle(row);
        history.Clear();
        if (live is not null)
            PoolManager.Recycle(live);
        if (supply is not null)
            PoolManager.Recycle(supply);
        (live, supply) = (null, null);
    }
}
