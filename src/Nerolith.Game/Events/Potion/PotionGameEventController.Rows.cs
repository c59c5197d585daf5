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
        if (Game is not { Step: { } step } game)
        {
            UpdateUIPotionCount();
            return;
        }
        foreach (var attempt in game.Attempts)
            AddHistory(step).ShowAttempt(step, attempt);
        live = MakeRow(rowTemplates, step.slots.Length, liveParent, inRow: true);
        supply = MakeRow(supplyTemplates, step.slots.Length, supplyParent, inRow: false);
        ShowLive();
        ScrollToNewest();
    }

    private PotionRowView AddHistory(PotionStep step)
    {
        var row = GetTemplateByLength(rowTemplates, step.slots.Length)!.Instantiate(historyContent.Node);
        row.Node.SetActive(true);
        history.Add(row);
        return row;
    }

    private PotionRowView MakeRow(PotionRowView[] templates, int length, UiRect parent, bool inRow)
    {
        var row = GetTemplateByLength(templates, length)!.Instantiate(parent.Node);
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.SetActive(true);
        foreach (var slot in row.slots)
            if (slot.button is { } button)
                button.onClick += () => OnSlotTapped(slot, inRow);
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

    /// <summary>Empties every row.</summary>
    private void ClearMap()
    {
        foreach (var row in history)
            row.Node.Destroy();
        history.Clear();
        live?.Node.Destroy();
        supply?.Node.Destroy();
        (live, supply) = (null, null);
    }
}
