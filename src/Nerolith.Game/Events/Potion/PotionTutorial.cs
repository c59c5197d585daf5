namespace Nerolith.GameEvent;

/// <summary>Dims all but the supply, points at each of its places, and waits for a tap on a potion there.</summary>
public sealed class ClickPotionStep : EventStepTutorial
{
    public Node focus = null!;

    /// <summary>An arrow that points down at the place it stands on; one is shown over every place of the supply.</summary>
    public Node arrowTemplate = null!;

    private readonly List<Node> arrows = [];

    public IReadOnlyList<Node> Arrows => arrows;

    public override void OnStartStep()
    {
        base.OnStartStep();
        focus.SetActive(true);
        if (PotionGameEventController.instance?.SupplyRow is not { } supply)
            return;
        foreach (var slot in supply.slots)
        {
            var arrow = PoolManager.SpawnAt(arrowTemplate, slot.Node.Position);
            arrow.SetParent(focus);
            arrows.Add(arrow);
        }
    }

    public void Click(PotionSlotView slot, bool inRow)
    {
        if (!IsStarted || IsFinish || inRow || slot.Kind < 0)
            return;
        focus.SetActive(false);
        foreach (var arrow in arrows)
            PoolManager.Recycle(arrow);
        arrows.Clear();
        Finish();
        PotionGameEventController.instance?.Click(slot, inRow);
    }
}
