/*
 * Sets up a level with its normal input switched off and a fixed list of steps that lead the
 * player through it. The local functions complete the steps: OnBoard adds the cells, the spotlight
 * and a hand, then passes the step to Saying, which adds a card of text. TutorialController
 * receives the steps in order, and the last one holds what is needed to give control back. Cells
 * are plain indices, so the steps depend on the width and contents of the level's board.
 */
using Nerolith.Match3;
using Nerolith.Tutorial;

namespace Nerolith.Content;

/// <summary>A new player's first level. Its script is written for the board and the seed of its level file.</summary>
internal static class TutorialScene
{
    private const int Columns = 7;
    /// <summary>
    /// Above the popups' canvas at 100 and below the curtain at 1000.
    /// </summary>
    private const int HintOrder = 950;

    [Scene(SceneName.TutorialSwap)]
    private static Node Build()
    {
        var controller = new Match3GamePlayController { mapToPlay = $"{LevelFile.Folder}/Tutorial/a" };
        var level = LevelScene.Level(controller);
        var (hud, spotlight) = (level.FindInChildren<GamePlayUIController>()!, Introduction.Spotlight());
        // One instance serves as the screen's item input and as the input of the step that smashes
        // a piece.
        var aiming = Alone(new InputItemGamePlayTutorial()).Inactive();
        // Covers the lowest 260 of the screen, since its centre is raised by half its height.
        var blocker = Box(Screen.Width, 260).Anchored(Anchors.Bottom, 0, 130).Blocking();
        var relay = Box(220, 220, TutorialHints.Pointer().Turned(180)).Pressable().Inactive();
        var focus = FocusCanvas(new TutorialFocusController(), 220, 220);
        var hints = UiCanvas("Hints", blocker, relay).Order(HintOrder);
        // This must come before the assignment below: it keeps the level's own item input, which
        // is then replaced by the tutorial's. It also switches the GameInput off and remembers its
        // node.
        var end = new EnableInput_RemoveMapDataStep
        {
            inputObject = level.FindInChildren<GameInput>()!.Inactive().Node,
            itemInput = hud.itemInput,
            controller = controller,
            blocker = blocker.Node,
        };
        (hud.itemInput, level.FindInChildren<FindSwapDetect>()!.Enabled) = (aiming, false);

        // The order matters. The second swap moves the piece from row 4 up to row 3 and completes
        // columns 1 to 4, and the rocket step then taps that same cell, row 3, column 3.
        TutorialStep[] steps =
        [
            OnBoard(
                new StartSwapStep { slotTarget = At(0, 3) },
                "Swap two pieces to line up\nthree of a kind.",
                At(1, 3),
                new(0, 1),
                At(0, 1),
                At(0, 2),
                At(0, 3)
            ),
            Saying(
                new ShowConditionStep
                {
                    timeConfig = 1,
                    timerConfig = 2,
                    otherObjects = [GoalDimmer(hud)],
                },
                "Collect these before your moves\nrun out. Tap to go on."
            ),
            OnBoard(
                new SwapToCreateBooster { slotTarget = At(3, 3), timeConfig = 0.4f },
                "Line up four to make a rocket!",
                At(4, 3),
                new(0, 1),
                At(3, 1),
                At(3, 2),
                At(3, 3),
                At(3, 4)
            ),
            OnBoard(new ClickBoosterStep { timeConfig = 0.8f }, "Tap the rocket to launch it.", At(3, 3), Vector2.Zero),
            Saying(
                new StartFocusToItemGamePlay
                {
                    target = level.FindInChildren<BakingToolItem>()!,
                    tutorialButton = relay,
                    timeConfig = 1,
                    otherObjects = [relay.Node],
                },
                "Boosters cost no move.\nTap the baking tool."
            ),
            OnBoard(
                new ClickSlotToExecuteItemGamePlayStep { inputItemGamePlay = aiming },
                "Now tap this piece to smash it.",
                At(5, 5),
                Vector2.Zero
            ),
            end,
        ];
        // The steps are handed to the controller as its list and also added beside it as
        // components.
        return level.Holding(
            Alone(new BackToHomeWhenFinish()),
            Alone(new TutorialController { steps = steps, timeConfig = 1.7f }).With(steps),
            spotlight,
            aiming,
            focus,
            hints
        );

        // The card is appended to the step's other objects, so those set in its initializer, such
        // as the dimmer or the relay, are kept.
        TutorialStep Saying(TutorialStep step, string text)
        {
            var card = TutorialHints.Card(out _, text).At(0, 520);
            hints.Holding(card);
            step.otherObjects = [.. step.otherObjects, card.Node];
            return step;
        }

        // The start cell is put before the lit ones. For the first swap that gives 10, 1, 2, 3:
        // the piece to drag, and the row it completes. The drag only shapes the hand's gesture;
        // the target slot is set on the step itself.
        TutorialStep OnBoard(BoardStep step, string text, int start, Vector2 drag, params int[] lit)
        {
            (step.detectSwap, step.slotStart, step.idSwap, step.hand) = (spotlight, start, [start, .. lit], Hand(drag));
            level.Holding(step.hand);
            return Saying(step, text);
        }
    }

    /// <summary>
    /// Rows count downwards from 0, as a drag of one tile up leads from row 1 to row 0. Row 3,
    /// column 3 is 3 * 7 + 3 = 24.
    /// </summary>
    private static int At(int row, int column) => row * Columns + column;

    /// <summary>
    /// The shade uses the camera of the level screen's canvas and lies one order below its item
    /// layer, so whatever is raised to that layer stays bright. It is returned inactive, for the
    /// step to hold among its other objects.
    /// </summary>
    private static Node GoalDimmer(GamePlayUIController hud)
    {
        var dimmer = UiCanvas("GoalDimmer", Shade().Playing(Animate("Show", 0.25f).FadeIn()));
        hud.Holding(dimmer.Set(it => it.Camera = hud.canvas.Camera).Order(hud.useItemLayer - 1).Inactive());
        return dimmer.Node;
    }

    /// <summary>It points at the lower right of its cell, so that the piece can be seen.</summary>
    /// <param name="drag">In tiles; none for a tap.</param>
    private static Node Hand(Vector2 drag) =>
        Group("Hand", Picture("tutorial/hand").At(0.3f, -0.3f).Order(HintOrder))
            .Playing(
                Loop("Gesture", 1.4f)
                    .On("hand")
                    .During(0, 0.35f)
                    .Scale(1.15f, 0.9f)
                    .Fade(0, 1, 1)
                    .During(0.35f, 0.9f)
                    .Move((0, 0), (drag.X * Tile.Size, drag.Y * Tile.Size))
                    .During(1, 1.4f)
                    .Scale(0.9f, 1.15f)
                    .Fade(1, 1, 0)
            )
            .Inactive();
}
