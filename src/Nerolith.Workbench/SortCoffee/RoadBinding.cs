using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>Hands the scene's controls to the road of the level on the board while its objects are active.</summary>
internal sealed class RoadBinding : Component
{
    public GameDragInput? drag;
    public PathFollowTrain? train;
    public PathConnectTrain? chain;
    public GameInputDynamicRoad? road;
    public UIInputSlide? dragSlider;
    public SnapInput? snap;
    public InputRotate? wheel;
    public UIInputDynamicRoad? roadSlider;
    public Label? hint;

    /// <summary>What the HUD tells the player to do on this road.</summary>
    public string say = "";

    protected override void OnEnable()
    {
        if (drag is not null)
        {
            (drag.followTrain, drag.connectTrain) = (train, chain);
            // A chain eases itself toward what the drag adds; the drag must not move it as well.
            drag.speed = chain is null ? 2.5f : 0;
            drag.nextDistance = train?.currentDistance ?? 0;
        }
        wheel?.Set(it => (it.followTrain, it.connectTrain, it.process) = (train, chain, train?.currentDistance ?? 0));
        hint?.Text = say;
        dragSlider?.Node.SetActive(road is null);
        snap?.Node.SetActive(road is null);
        roadSlider?.Node.SetActive(road is not null);
        if (roadSlider is null || road is null)
            return;
        roadSlider.input = road;
        roadSlider.point?.LocalPosition = Vector3.Zero;
        roadSlider.currentRatio = 0.5f;
        road.OnDrag(0.5f);
    }
}
