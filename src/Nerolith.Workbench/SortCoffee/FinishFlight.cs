using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// What shows when a coffee level is won: a golden cup that sweeps once over the board, from its lower left to its
/// upper right, carried by a one-shot mover as it comes on.
/// </summary>
internal sealed class FinishFlight : Component
{
    public MoveItem? mover;

    protected override void OnEnable() => mover?.StartMove();

    public static Node Build()
    {
        var arc = SplinePath.Through(
            false,
            new(-3.2f, -0.5f, -2),
            new(-1.2f, 3.2f, -2),
            new(1.2f, 3.6f, -2),
            new(3.4f, 1.5f, -2)
        );
        // Standing, tipped a little toward the viewer, so that both its golden side and its drink show.
        var cup = Group("Golden cup")
            .With(new MeshRenderer { Mesh = MeshShapes.Cup(0.34f, 0.75f, Palette.Gold, Palette.Cream) })
            .Set(it => it.LocalRotation = Maths.Turn(new Vector3(-25, 0, 0)))
            .At(-3.2f, -0.5f, -2);
        var mover = new MoveItem
        {
            path = arc,
            item = cup,
            duration = 1.4f,
        };
        return Group("Finish", Group("Arc").With(arc), cup).With(mover, new FinishFlight { mover = mover }).Inactive();
    }
}
