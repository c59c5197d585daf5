namespace Nerolith.GameEvent;

/// <summary>Dims all but the supply, points at it, and waits for a tap on a potion there.</summary>
public sealed class ClickPotionStep : EventStepTutorial
{
    public Node focus = null!;

    public override void OnStartStep()
    {
        base.OnStartStep();
        focus.SetActive(true);
    }

    public void Click(PotionSlotView slot, bool inRow)
    {
        if (!IsStarted || IsFinish || inRow || slot.Kind < 0)
            return;
        focus.SetActive(false);
        Finish();
        PotionGameEventController.instance?.Click(slot, inRow);
    }
}
