/*
 * Builds a scene of lanes, each with a start, a target and a flyer, so that several kinds of
 * movement can be compared on the same key press. Flight lanes pair a mover with a driver that
 * reads the keys, while the other lanes use KeyAction or a component with a key of its own. As
 * each lane listens for Enter by itself, one press launches them all. B and C leave the scene and
 * open a level with the blast panel over it.
 */
using Nerolith.Match3;
using Nerolith.Tools;

namespace Nerolith.Workbench;

/// <summary>A scene that sets the experimental movers beside the game's own, one to a lane.</summary>
internal static class PrototypeGallery
{
    /// <summary>
    /// Flyers start this far left of the lane's centre and most targets lie as far to the right,
    /// which makes a way of 7 across a background 10.8 wide.
    /// </summary>
    private const float Reach = 3.5f;

    [Scene("Prototypes")]
    private static Node Build()
    {
        Node[] lanes =
        [
            Flight(
                "The game's propeller",
                new PropellerMoveBezierCurve { speedScale = 4, speedMoveTime = 0.6f },
                new TestLogicMoveBezierCurve()
            ),
            Flight("Sliding aim", new PropellerMovement(), new TestLogicMovePropeller()),
            Flight("Steering", new LogicMovePropeller(), new TestLogicMovePropeller()),
            Flight("Apex", new ParabolaPropeller(), new TestLogicMovePropeller()),
            Circling(),
            Parabola(),
            Curves(),
        ];
        // Seven lanes 2.35 apart run from y = 7 down to -7.1, which leaves room for the two lines
        // of help at 9 and -9. A further lane would run into the lower one.
        return Group(
                "Prototypes",
                MainCamera(),
                Solid(Color.Hex(0x32317C), 10.8f, 19.2f).OnLayer(SortingLayer.Background),
                Writing("Enter launches, Backspace changes the target", 0.4f).At(0, 9),
                Writing("B: blast panel in a level    C: in combat", 0.4f).At(0, -9)
            )
            .Holding(lanes.Select((lane, i) => lane.At(0, 7 - 2.35f * i)))
            .With(
                On(Key.B, _ => ForceClearTest.Open(SceneName.Main)),
                On(Key.C, _ => ForceClearTest.Open(SceneName.MainCombat))
            );
    }

    /// <summary>
    /// Mover and driver go on the same node, because the driver finds its mover there by type:
    /// TestLogicMovePropeller needs a PrototypeFlight, TestLogicMoveBezierCurve the game's own
    /// component. The blue piece is the second target for when there is no board to pick a cell
    /// from.
    /// </summary>
    private static Node Flight(string name, Component mover, FlightDriver driver)
    {
        (driver.start, driver.target, driver.nextTarget) = (Marker(-Reach), Piece("red", Reach), Piece("blue", 0));
        return Lane(name, driver.start, driver.target, driver.nextTarget, Flyer().With(mover, driver));
    }

    /// <summary>
    /// The target is a child of the lane, so its random places are measured from the lane's centre.
    /// A space of 0.8 keeps it inside the lane, which has 1.175 on either side. Enter puts the
    /// flyer back in its place and turns it before StartMove, so each run begins alike.
    /// </summary>
    private static Node Circling()
    {
        var target = Piece("green", 0);
        var flyer = Flyer()
            .With(
                new LogicMove2
                {
                    target = target,
                    space = 0.8f,
                    rotationSpeed = 120,
                },
                On(Key.Enter, node => node.At(-Reach, 0).Turned(-90).Get<LogicMove2>().StartMove()),
                On(Key.Backspace, node => node.Get<LogicMove2>().ChangeTarget())
            );
        return Lane("Circle, then home", target, flyer);
    }

    /// <summary>
    /// B is raised by 0.8 because the curve's height comes from the difference in Y between A and
    /// B; level with each other, they would give a straight line. The dots need no position here,
    /// as the component places them each frame.
    /// </summary>
    private static Node Parabola()
    {
        var test = new LogicTestBonus
        {
            aTrans = Marker(-Reach),
            bTrans = Piece("yellow", Reach).At(Reach, 0.8f),
            moveTrans = Flyer(),
            dots = [.. Enumerable.Range(0, 30).Select(_ => Picture("ui/circle", 0.08f, 0.08f).Node)],
        };
        return Lane("Parabola", [test.aTrans, test.bTrans, test.moveTrans, .. test.dots]).With(test);
    }

    /// <summary>
    /// Three flyers start on the same spot, each with a different tween, and fly together to one
    /// goal.
    /// </summary>
    private static Node Curves()
    {
        Action<Node, Node>[] moves =
        [
            (node, goal) => node.DoBezierMove(goal, 1.5f, BezierMoveType.Dir_1),
            (node, goal) => node.DoBezierMove(goal, 2, BezierMoveType.Dir_2),
            (node, goal) => node.MoveToTarget(goal, 2.5f, Curve.Linear, Curve.Linear),
        ];
        // The goal is looked up when the key is pressed, since the flyer has no parent while this
        // is being built. It must therefore be a sibling in the lane, named "Goal".
        var flyers = moves.Select(move =>
            Flyer().With(On(Key.Enter, node => move(node.At(-Reach, 0), node.Parent!.FindChild("Goal")!)))
        );
        return Lane("Curve tweens", [Marker(-Reach), Piece("purple", Reach).Named("Goal"), .. flyers]);
    }

    /// <summary>
    /// Holds the parts and the caption in one group, so placing the lane moves them together.
    /// </summary>
    private static Node Lane(string name, params IEnumerable<SceneObject> parts) =>
        Group(name, parts).Holding(Writing(name, 0.34f).At(0, -0.75f));

    private static Node Marker(float x) => Picture("ui/inset-dark", 1, 1).At(x, 0).Node;

    private static Node Piece(string color, float x) => Picture($"pieces/{color}").Scaled(0.7f).At(x, 0).Node;

    private static Node Flyer() => Picture("specials/propeller").Order(2).At(-Reach, 0).Node;

    private static KeyAction On(Key key, Action<Node> action) => new() { key = key, action = action };
}
