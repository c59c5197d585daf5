using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board's frame, background and spawner marks: the game's own, at the older board's cell.</summary>
internal static class LegacyBoardLook
{
    [Template("Legacy/Outlines/Frame")]
    private static BorderItem Frame() => LegacyLayers.Sized(Template<BorderItem>("Outlines/Frame").Copy());

    [Template("Legacy/Outlines/FrameInside")]
    private static Node FrameInside() => LegacyLayers.Inside("board/backing", BoardOrder.Frame + 1);

    [Template("Legacy/Outlines/Spawner")]
    private static Node Spawner() =>
        Picture("board/spawner").Scaled(LegacyArt.CellScale).Order(BoardOrder.Frame + 2).Node;

    /// <summary>The drawers of the board's frame and of its spawners' marks.</summary>
    public static IEnumerable<SceneObject> Drawers() =>
        [
            Alone(
                    new BoardDrawBorder
                    {
                        dirCheck = Enum.GetValues<DirectionGrid>(),
                        template = Template<BorderItem>("Legacy/Outlines/Frame"),
                        insideTemplate = Template("Legacy/Outlines/FrameInside"),
                    }
                )
                .Named(nameof(BoardDrawBorder)),
            Alone(new BoardDrawMask { templateMask = Template("Legacy/Outlines/Spawner") })
                .Named(nameof(BoardDrawMask)),
        ];
}
