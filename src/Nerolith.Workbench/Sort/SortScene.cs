using Nerolith.Sort;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>
/// The sort boards in depth, level after level from the list: a hexagonal stack board in a gold frame, the dealt
/// stacks on their tray below it, and a HUD that gives the level and what is still to clear. A stack is dragged from
/// the tray onto an empty cell; A moves on to the next level.
/// </summary>
internal static class SortScene
{
    public const string Name = "Sort";

    private static readonly Vector3 TrayCenter = new(0, -1.55f, 0);
    private const float TraySpacing = 1.5f;
    private const int TraySpots = 3;

    [Scene(Name)]
    private static Node Build()
    {
        var hud = SortHud.Build(out var level);
        var cells = Group("Cells");
        var tray = Alone(new StackTray { spots = [.. Enumerable.Range(0, TraySpots).Select(TraySpot)] });
        var board = Alone(
            new BoardInGame
            {
                elementConfigs = SortPieces.Configs(),
                datas = SortLevels.Load(id => id >= 0 && id < SortPieces.Kinds),
                slotTemplate = Template(SortPieces.CellPath),
                parent = cells.Node,
                levelTexts = [level],
                winSound = Resources.Require<SoundClip>("sort/win"),
            }
        );
        var input = Alone(new StackInput { tray = tray, pickSound = Resources.Require<SoundClip>("sort/pick") });
        return Group(
            Name,
            SortStage.Eye(),
            Backdrop(),
            cells,
            board,
            Group("Tray", tray.spots.Select(spot => spot.Node)).Holding(tray, TrayBed()),
            input,
            hud,
            // After the HUD, whose hand it moves.
            Alone(new StackTutorial { input = input, tray = tray }),
            SortTools.Opener()
        );
    }

    /// <summary>A deep violet wall with a gold-framed slab for the board.</summary>
    private static Node Backdrop()
    {
        var mesh = SortStage.Wall(2.3f).Framed(new(0, 2.95f), new(5.6f, 5.9f), Palette.Board).Build();
        return Group("Backdrop").With(new MeshRenderer { Mesh = mesh });
    }

    private static Node TrayBed()
    {
        var mesh = new MeshBuilder().Framed(Vector2.Zero, new(4.9f, 1.75f), Color.Hex(0x3B2F86), 0.1f).Build();
        return Group("Bed").With(new MeshRenderer { Mesh = mesh }).At(TrayCenter.X, TrayCenter.Y, TrayCenter.Z);
    }

    /// <summary>A spot for a dealt stack: a cell off the boards, with a box for the pointer over its pile.</summary>
    private static SlotHexa TraySpot(int index)
    {
        var spot = Template<SlotHexa>(SortPieces.CellPath).Instantiate();
        spot.Node.Name = $"Spot {index + 1}";
        spot.Node.LocalPosition = TrayCenter + new Vector3((index - 1) * TraySpacing, 0, 0);
        spot.Node.Add(new BoxCollider { Center = new(0, 0.2f, -0.35f), Size = new(1.1f, 1.3f, 0.8f) });
        return spot;
    }
}
