namespace Nerolith.GameEvent;

/// <summary>Dims the screen, points at the first gem, and waits for a tap on any covered cell, which digs as any tap.</summary>
public sealed class ClickPickaxeStep : EventStepTutorial
{
    public Node focus = null!;
    public Node templateArrow = null!;

    public override void OnStartStep()
    {
        base.OnStartStep();
        focus.SetActive(true);
        if (PickaxeGameEventController.instance is { } screen && screen.mission.Gem(0) is { } gem)
            templateArrow.Position = gem.Node.Position;
        templateArrow.SetActive(true);
    }

    public void Click(int cell)
    {
        if (!IsStarted || IsFinish)
            return;
        Finish();
        focus.SetActive(false);
        templateArrow.SetActive(false);
        PickaxeGameEventController.instance?.Click(cell);
    }
}
