using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// The solids of the ball road: a ball of each kind, striped and marked on both flanks with its kind's emblem so that
/// its roll shows, and a basket of each kind that opens toward the viewer.
/// </summary>
internal static class BallPieces
{
    public const int Kinds = 4;
    public const float BallRadius = 0.15f;

    /// <summary>The basket's rim, its widest.</summary>
    public const float BasketRadius = 0.32f;

    private static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));

    public static string BallPath(int id) => $"Sort/Balls/{id}";

    [Template("Sort/Balls/0", 0)]
    [Template("Sort/Balls/1", 1)]
    [Template("Sort/Balls/2", 2)]
    [Template("Sort/Balls/3", 3)]
    private static ItemBall Ball(int id)
    {
        var model = Group("Model").With(new MeshRenderer { Mesh = BallMesh(id) });
        // The model turns about its parent's y: the axle lays that across the road, so the ball rolls.
        var axle = Group("Axle", model)
            .At(0, BallRadius, 0)
            .Set(it => it.LocalRotation = Maths.Turn(new Vector3(0, 0, -90)));
        var shadow = Group("Shadow")
            .With(new MeshRenderer { Mesh = MeshShapes.DiscShadow(BallRadius * 1.15f, 0.4f) })
            .At(0.03f, 0.004f, 0);
        var ball = Group($"Ball {id}", shadow, axle).Add(new ItemBall { id = id });
        ball.Node.Add(
            new BallVisual
            {
                item = ball,
                visual = model,
                scale = -float.RadiansToDegrees(1 / BallRadius),
            }
        );
        return ball;
    }

    private static Mesh BallMesh(int id)
    {
        var (color, emblem) = (Palette.Pieces[id], SortPieces.Emblems[id]);
        var builder = new MeshBuilder().Sphere(Vector3.Zero, BallRadius, 10, 18, color);
        // A white stripe round the ball across its turn, and its emblem on both flanks.
        builder.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2);
        builder.Band(new(BallRadius * 1.01f, -0.025f), new(BallRadius * 1.01f, 0.025f), 18, Palette.Cream);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Transform =
                Matrix4x4.CreateRotationY(float.DegreesToRadians(emblem.Turn))
                * Matrix4x4.CreateRotationZ(-side * MathF.PI / 2);
            builder.Cap(BallRadius * 0.5f, BallRadius * 0.99f, emblem.Sides, Palette.Cream);
        }
        return builder.Build();
    }

    /// <summary>An open basket of a kind's colour facing the viewer, its emblem on the floor inside.</summary>
    public static Node Basket(int id)
    {
        var (color, emblem) = (Palette.Pieces[id], SortPieces.Emblems[id]);
        var body = new MeshBuilder();
        ReadOnlySpan<Vector2> rings = [new(0.2f, 0), new(0.25f, 0.16f), new(0.3f, 0.3f), new(BasketRadius, 0.33f)];
        body.Lathe(rings, 20, [color, color, Palette.Gold]).Cap(0.2f, 0, 20, color, facesUp: false);
        body.Cap(0.2f, 0.005f, 20, Palette.Cream);
        body.Transform = Matrix4x4.CreateRotationY(float.DegreesToRadians(emblem.Turn));
        body.Cap(0.12f, 0.01f, emblem.Sides, color);
        return Group("Body")
            .With(new MeshRenderer { Mesh = body.Build(), DoubleSided = true })
            .Set(it => it.LocalRotation = Upright);
    }
}
