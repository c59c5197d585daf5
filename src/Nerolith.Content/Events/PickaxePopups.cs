/*
 * Supplies the Pickaxe screen's popups by filling the shared EventPopups builders with this
 * event's texts, and builds its tutorial. The tutorial is a chain of three steps, the welcome, a
 * tap on a rock and the finish, where each step holds the next and the controller holds the first.
 */
using Nerolith.GameEvent;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>The Pickaxe screen's prize list, its guide and its first-time tutorial.</summary>
internal static class PickaxePopups
{
    public static EventRewardListPopup RewardList() => EventPopups.RewardList("Mine Prizes");

    public static (Node, ButtonCustom) Info() =>
        EventPopups.Guide(
            "How to dig",
            "Tap a rock to break it with the hammer. Each rock costs one pickaxe.",
            "Uncover every cell of a gem to win it: it flies to the shelf.",
            "Win all the gems to pass the board and open its chest. Win levels for more pickaxes!"
        );

    public static EventTutorialController Tutorial(PickaxeGameEventController screen, Node flyLayer)
    {
        var controller = new EventTutorialController();
        var info = EventPopups.Welcome(
            controller,
            "Gem Mine",
            "Gems lie hidden under the rocks. Dig them out and fill the shelf!"
        );
        var focus = Pane(
                "Focus",
                // Only the board stays bright.
                Wash(Color.Hex(0x0E0830).WithAlpha(0.62f)).Filling(0, 0, 0, 1030),
                Caption("Tap a rock to dig!", 60, 900).At(0, 560)
            )
            .Inactive();
        var arrow = Icon("tutorial/hand", 150).Named("Arrow").Playing(Loop("Tap", 1).Bob(0.15f)).Inactive();
        // The step gets the shade with its caption and the hand as nodes; both start inactive, so
        // neither covers the welcome.
        var click = new ClickPickaxeStep
        {
            controller = controller,
            focus = focus.Node,
            templateArrow = arrow.Node,
        };
        var finish = new EnableAndFinishTutorial { controller = controller, screen = screen };
        (info.nextStep, click.nextStep) = (click, finish);
        controller.first = info;
        // The steps and the controller share the pane's node, while the welcome, the shade and the
        // hand are its children, so activating the pane alone leaves those three hidden.
        return Pane("Tutorial", info.infoTutorial, focus, arrow)
            .With(info, click, finish)
            .Inactive()
            .Node.Add(controller);
    }
}
