using Nerolith.UI;

namespace Nerolith.GameEvent;

// The rows on screen: the earlier attempts stacked over the live row on one carrier, and the supply under them.
public sealed partial class PotionGameEventController
{
    /// <summary>A row and a supply for each length of row that the maps use.</summary>
    public PotionRowView[] rowTemplates = [];
    public PotionRowView[] supplyTemplates = [];

    /// <summary>Carries every row: the live row at its origin, each earlier attempt one <see cref="offset"/> higher.</summary>
    public Node moveTrans = null!;
    public Vector3 offset = new(0, 200, 0);

    /// <summary>How far a solved step's rows rise out of view before the next step's row comes in.</summary>
    public float riseDistance = 1200;

    public UiRect supplyParent = null!;

    /// <summary>How far to the right of its own place a potion dealt into the supply comes in from.</summary>
    public Vector3 playBackOffset = new(800, 0, 0);

    /// <summary>Where a solved row's potions fall.</summary>
    public Node cauldronMouth = null!;

    /// <summary>The step's rows, oldest first; the live row, while there is one, is the last.</summary>
    private readonly List<PotionRowView> missions = [];
    private PotionRowView? live;
    private PotionRowView? supply;

    public IReadOnlyList<PotionRowView> Missions => missions;

    public PotionRowView? Live => live;

    public PotionRowView? SupplyRow => supply;

    public static PotionRowView? GetTemplateByLength(PotionRowView[] templates, int length) =>
        Array.Find(templates, row => row.Length == length);

    /// <summary>
    /// Builds the step afresh from the record: every attempt as an earlier row, then the live row and the supply.
    /// A step that comes in rather than being shown again brings its row up from below and deals its supply.
    /// </summary>
    private void BuildStep(bool comingIn = false)
    {
        ClearMap();
        if (Game is { Map.stepsData: [.., var last] } shown)
            ShowCauldron((shown.Step ?? last).slots.Length);
        input.RestonePosition();
        if (Game is not { Step: { } step } game)
        {
            UpdateUIPotionCount();
            return;
        }
        foreach (var attempt in game.Attempts)
            SpawnRow(step).ShowAttempt(step, attempt);
        supply = Take(supplyTemplates, step.slots.Length, supplyParent);
        live = SpawnRow(step);
        ShowLive();
        PlaceRows();
        if (comingIn)
            BringLiveRowIn();
    }

    /// <summary>A row of the step on the carrier, above which the older ones stand.</summary>
    private PotionRowView SpawnRow(PotionStep step)
    {
        var row = Take(rowTemplates, step.slots.Length, moveTrans);
        missions.Add(row);
        return row;
    }

    /// <summary>A row of the pool, shown under its parent, whose taps and drags come to this screen.</summary>
    private PotionRowView Take(PotionRowView[] templates, int length, Node parent)
    {
        var row = PoolManager.Spawn<PotionRowView>(GetTemplateByLength(templates, length)!);
        row.Node.SetParent(parent, keepWorldPose: false);
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.LocalScale = Vector3.One;
        foreach (var slot in row.slots)
        {
            slot.listener = this;
            slot.potion.Node.KillTweens();
            slot.potion.Node.LocalPosition = Vector3.Zero;
            slot.potion.Node.LocalScale = Vector3.One;
        }
        row.Node.SetActive(true);
        return row;
    }

    private PotionRowView Take(PotionRowView[] templates, int length, UiRect parent) =>
        Take(templates, length, parent.Node);

    /// <summary>The newest row stands at the carrier's origin, each older one an offset above the next.</summary>
    private void PlaceRows()
    {
        for (var i = 0; i < missions.Count; i++)
            missions[i].Node.LocalPosition = offset * (missions.Count - 1 - i);
    }

    /// <summary>A new live row starts an offset below and every row moves one place up; then its supply is dealt.</summary>
    private void BringLiveRowIn()
    {
        foreach (var slot in supply!.slots)
            slot.potion.Node.SetActive(false);
        live!.Node.LocalPosition = -offset;
        for (var i = 0; i < missions.Count; i++)
            missions[i].Node.TweenLocalPosition(offset * (missions.Count - 1 - i), 1).Eased(Ease.InOutQuad);
        Later(1, PlayBack);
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

    /// <summary>Gives every row and the supply back to the pool.</summary>
    private void ClearMap()
    {
        foreach (var row in missions)
            PoolManager.Recycle(row);
        missions.Clear();
        if (supply is not null)
            PoolManager.Recycle(supply);
        (live, supply) = (null, null);
    }
}
