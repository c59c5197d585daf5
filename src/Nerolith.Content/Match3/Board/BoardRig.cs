using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The part of a level scene that builds and outlines the board.</summary>
public static class BoardRig
{
    private const int CopiesOfAColour = 32;

    /// <summary>Set the renderer's pivot and offset to place the board; the node itself stays at the origin.</summary>
    public static GameBoardRenderer Build()
    {
        var frame = Drawer<BorderDetector>("Frame");
        DrawItemMapVisualTool[] drawers =
        [
            Drawer<GlassConditionTools>("Glass"),
            Drawer<GlassCondition2Tools>("ThickGlass"),
            Drawer<HoneyConditionTools>("Honey"),
            Drawer<GiantMoleConditionTools>("Mole"),
        ];
        var regions = Alone(new DrawMapVisualController { drawMapVisualTool = drawers }).Holding(drawers);
        return Alone(new GameBoardRenderer { borderDetector = frame, regions = regions })
            .With(
                new GameInit(),
                new BoardSolve(),
                new MaskItemSpawnTools { templateMask = Template("Board/SpawnMask") }
            )
            .Holding(frame, regions);
    }

    /// <summary>Fills the pools that every level needs, and any others, before the first level loads.</summary>
    public static GameInitItemMatch3 WarmUp(params ObjectPoolGroup[] others) =>
        Alone(
            new GameInitItemMatch3
            {
                groupInfoPool =
                [
                    new(
                        "Cells",
                        Copies("Board/Cell", 81),
                        Copies("Outlines/Frame", 81),
                        Copies("Outlines/FrameInside", 81)
                    ),
                    new(
                        "Colours",
                        [.. ItemId.Colours.Select(colour => Copies(Pieces.PathOf(colour), CopiesOfAColour))]
                    ),
                    .. others,
                ],
            }
        );

    private static InfoObjectToPool Copies(string path, int count) => new(Template(path), count);

    private static T Drawer<T>(string outline)
        where T : OutlineDrawer, new() =>
        Alone(
            new T
            {
                template = Template<BorderItem>($"Outlines/{outline}"),
                insideTemplate = Template($"Outlines/{outline}Inside"),
            }
        );
}
