using Nerolith.Data;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Sort.Tests.Coffee;

/// <summary>A scene of levels on roads under a test's hands: it opens a level, drives the cars and steers the road by the sliders.</summary>
internal sealed class CoffeeTable(TestApp app)
{
    /// <summary>The most a knob is moved in one press, in design pixels: short of the slider's end, which refuses a step.</summary>
    private const float Reach = 250;

    /// <summary>Longer than the pointer's travel before a press becomes a drag.</summary>
    private const float ShortestDrag = 40;

    public BoardInGame Board => BoardInGame.Current!;

    /// <summary>Opens a scene of levels on roads, the coffee one unless named, on a level of its list.</summary>
    public static CoffeeTable Open(TestApp app, int level = 0, string scene = CoffeeScene.Name)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(CoffeeScene).Assembly);
        DataManager.GamePlayData.CurrentMap = level;
        Scene.Load(scene);
        // The start of the game makes the sound service, which outlives scenes; this scene is opened without it.
        _ = AudioManager.instance;
        app.Run(0.5f);
        return new(app);
    }

    /// <summary>Plays a board of packs without a road in place of the level on the board: each pack a cell and its cups.</summary>
    public void Play(int rows, int columns, (int Cell, int[] Cups)[] packs, params (int Id, int Count)[] goals) =>
        Play(rows, columns, [], packs, goals);

    public void Play(
        int rows,
        int columns,
        int[] holes,
        (int Cell, int[] Cups)[] packs,
        params (int Id, int Count)[] goals
    )
    {
        var level = new HexaInGameData
        {
            rows = rows,
            columns = columns,
            emptySlot = [.. holes],
            coffeePacksData =
            [
                .. packs.Select(pack => new CoffeePackData { position = pack.Cell, idByPosition = [.. pack.Cups] }),
            ],
            coffeeCondition = [.. goals.Select(goal => new CoffeePackCondition { id = goal.Id, count = goal.Count })],
        };
        Board.datas[Board.currentData % Board.datas.Count] = level;
        Board.RetryGame(null, null);
        app.Frame();
    }

    public int[] Cups(int cell) => Board.slots[cell].pack is { } pack ? [.. pack.items.Select(cup => cup.id)] : [];

    /// <summary>Where a cell is seen, for a press on its pack.</summary>
    public Vector2 PointOf(int cell) =>
        Camera.Main!.WorldToScreen(Board.slots[cell].Node.Position + new Vector3(0, 0, -0.1f));

    public CoffeeConditionItem Goal(int id) => Board.itemsCondition.Single(goal => goal.id == id);

    public T Running<T>()
        where T : Component => Scene.FindAll<T>().Single(it => it.IsRunning);

    public HexaTransfer Station(int column) =>
        Scene.FindAll<HexaTransfer>().Single(station => station.IsRunning && station.columnPush == column);

    /// <summary>Slides the cars until car <paramref name="car"/> stands in the window of a column's station, then lets go.</summary>
    public void BringCar(int car, int column)
    {
        var station = Station(column);
        BringInto(station.train!, station.distanceCheck, station.train!.spaceTrail * car);
    }

    /// <summary>
    /// Slides a loop's cars the shorter way round until the point <paramref name="ahead"/> of slot 0 stands in the
    /// middle of a window, then lets go.
    /// </summary>
    public void BringInto(PathFollowTrain train, Vector2 window, float ahead, Func<bool>? stop = null)
    {
        var gap = (window.X + window.Y) / 2 - ahead - train.currentDistance;
        gap -= train.distancePath * MathF.Round(gap / train.distancePath);
        DragCars(gap, () => train.currentDistance, stop);
    }

    /// <summary>The same for a chain: its distance eases by itself toward what the drags add.</summary>
    public void BringChainCar(int car, int column)
    {
        var station = Station(column);
        var chain = Running<PathConnectTrain>();
        var aim = (station.distanceCheck.X + station.distanceCheck.Y) / 2 - station.train!.spaceTrail * car;
        DragCars(aim - chain.currentDistance, () => chain.currentDistance);
    }

    /// <summary>
    /// Moves the cars on by a distance through the drag slider, in presses that let go only for a few frames; a
    /// <paramref name="stop"/> that holds lets go at once.
    /// </summary>
    public void DragCars(float distance, Func<float> now, Func<bool>? stop = null)
    {
        var drag = Running<GameDragInput>();
        var slider = Running<UIInputSlide>();
        var pixels = distance / drag.distancePerRatio * Screen.Width;
        var target = now() + distance;
        while (MathF.Abs(pixels) > 0.5f)
        {
            var step = Step(pixels);
            var start = TestApp.PointOf(slider.point!);
            app.Press(start);
            for (var i = 1; i <= 8; i++)
                app.MoveTo(start + new Vector2(step * i / 8, 0));
            pixels -= step;
            var last = pixels == 0;
            var aim = last ? target : target - pixels / Screen.Width * drag.distancePerRatio;
            // Near enough, or as near as the finger's travel brings it: a drag counts only once it is under way.
            var before = float.MaxValue;
            app.RunUntil(
                () =>
                {
                    var (at, moved) = (now(), MathF.Abs(now() - before));
                    before = at;
                    return stop?.Invoke() == true
                        || MathF.Abs(at - aim) < 0.02f
                        || moved < 1e-4f && MathF.Abs(at - aim) < 0.1f;
                },
                6
            );
            app.Release();
            if (stop?.Invoke() == true)
                return;
            app.Frames(4);
        }
    }

    /// <summary>
    /// The next press's travel: equal shares of at most <see cref="Reach"/>, and never so short that the finger would
    /// not count as dragging; a shorter way goes past and comes back.
    /// </summary>
    private static float Step(float pixels)
    {
        var share = pixels / MathF.Ceiling(MathF.Abs(pixels) / Reach);
        return MathF.Abs(share) >= ShortestDrag ? share : pixels + MathF.CopySign(ShortestDrag, pixels);
    }

    /// <summary>Steers the road's root in front of a column through its slider, and lets go.</summary>
    public void SteerTo(int column)
    {
        var road = Running<GameInputDynamicRoad>();
        var slider = Running<UIInputDynamicRoad>();
        var window = Scene
            .FindAll<DynamicRoadTransfer>()
            .Single(it => it.IsRunning && it.columnPush == column)
            .distanceCheck;
        var aim = (window.X + window.Y) / 2 / road.distancePath;
        var pixels = (aim - slider.currentRatio) * slider.Width / slider.scaleDelta;
        var start = TestApp.PointOf(slider.point!);
        app.Press(start);
        for (var i = 1; i <= 10; i++)
            app.MoveTo(start + new Vector2(pixels * i / 10, 0));
        app.Release();
    }

    /// <summary>Waits for the board to settle: no pack moving, seating, waiting to leave or leaving.</summary>
    public void Settle(float seconds = 4) => app.Run(seconds);
}
