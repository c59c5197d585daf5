using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The screen's pointer: a drag that carries no potion, wherever on the screen it starts, scrolls the rows down to
/// the earlier attempts, as far as the oldest reaches the top line, and never above where they rest. No drag starts
/// while the screen is busy, nor over its open guide or prize list.
/// </summary>
public sealed class PotionGameInput : Component, IDragHandler
{
    public PotionGameEventController controller = null!;
    public ContentDrag drag = null!;

    private bool Covered => controller.infoPopup.IsActive || controller.potionRewardPopup.Node.IsActive;

    public void PointerDown(Vector3 world)
    {
        if (!controller.IsBusy && !controller.isTutorial && !Covered && controller.Missions.Count > 0)
            drag.Begin(world.Y);
    }

    public void PointerMoved(Vector3 world)
    {
        if (controller.Missions.Count == 0)
            drag.End();
        else
            drag.Move(world.Y, controller.Missions[0].Node);
    }

    public void PointerUp() => drag.End();

    public void RestonePosition() => drag.RestonePosition();

    public void OnBeginDrag(PointerEvent pointer) => PointerDown(pointer.World);

    public void OnDrag(PointerEvent pointer) => PointerMoved(pointer.World);

    public void OnEndDrag(PointerEvent pointer) => PointerUp();
}
