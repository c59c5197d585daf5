using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's warming before play: the scratch rings, then the pools of its pieces, counted on a bar under the
/// board that goes once all is warm. Only the older board's scenes do this.
/// </summary>
internal static class LegacyLoading
{
    /// <summary>What the pools hold before play: the pieces and the specials.</summary>
    private static readonly string[] Pooled =
    [
        "Legacy/Pieces/0",
        "Legacy/Pieces/1",
        "Legacy/Pieces/2",
        "Legacy/Pieces/3",
        "Legacy/Pieces/4",
        "Legacy/Specials/RocketVertical",
        "Legacy/Specials/RocketHorizontal",
        "Legacy/Specials/Propeller",
        "Legacy/Specials/TNT",
        "Legacy/Specials/LightBall",
    ];

    public static PoolingProgress Bar(out Node warming)
    {
        var fill = Picture("ui/bar-fill", 4.2f, 0.42f)
            .Set(it => (it.Mode, it.FillKind) = (SpriteMode.Filled, FillKind.FromLeft))
            .Order(BoardOrder.Effect + 51);
        var bar = Alone(new PoolingProgress { image = fill })
            .Named(nameof(PoolingProgress))
            .At(0, -5.2f)
            .Holding(Picture("ui/bar", 4.5f, 0.6f).Order(BoardOrder.Effect + 50), fill)
            .With(new HideWhenWarm());
        var pooling = Alone(
                new ElementPooling
                {
                    sizeInit = 60,
                    elements = Array.ConvertAll(Pooled, Template),
                    InitFrameStep = true,
                }
            )
            .Named(nameof(ElementPooling))
            .Inactive();
        warming = Group(
            "Warming",
            Alone(new PoolingDataInit { InitFrameStep = true, poolElement = pooling }).Named(nameof(PoolingDataInit)),
            pooling
        );
        return bar;
    }
}

/// <summary>Takes the loading bar away once it has counted everything.</summary>
internal sealed class HideWhenWarm : Component
{
    protected override void OnStart() => Node.Get<PoolingProgress>().finishAction += () => Node.SetActive(false);
}

/// <summary>The board's test controls, on keys: C builds an empty board, E clears the cell under the pointer, A clears
/// the whole board and plans its refill, D looks at the spawn queues and goals, M at the moving marks.</summary>
internal sealed class LegacyTestKeys : Component
{
    public BoardLogicTest? test;
    public Camera? cameraMain;

    protected override void OnFrame()
    {
        if (test?.boardManager is not { } board)
            return;
        if (Input.WasPressed(Key.C))
            test.CreateMap();
        if (Input.WasPressed(Key.E) && cameraMain is not null && board.Slots.Length > 0)
        {
            if (board.CellAt(cameraMain.ScreenToWorld(Input.Pointer)) is { } cell)
                test.positionToRemove = cell;
            test.ExecuteItem();
        }
        if (Input.WasPressed(Key.A))
            test.ExecuteAll();
        if (Input.WasPressed(Key.D))
        {
            test.CheckData();
            Log.Info($"{test.dataSpawn.Count} spawn queues, {test.dataSpawn.Sum(check => check.datas.Count)} planned");
        }
        if (Input.WasPressed(Key.M))
            test.CheckMovingWait();
    }
}
