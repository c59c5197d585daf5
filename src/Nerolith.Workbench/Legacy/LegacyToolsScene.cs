using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's debug and asset tools: packing maps and loading a packed one onto a board, logging a packed map,
/// the shipped map read a second after the start, the render scale, the camera that widens on a narrow screen, and
/// the picture tool, which shows what it loads in a frame below the board. The log's last lines show along the top.
/// </summary>
internal static class LegacyToolsScene
{
    public const string Name = "LegacyTools";

    private const string Packed = "Packed";

    [Scene(Name)]
    private static Node Build()
    {
        var camera = MainCamera(LegacyScene.WideCameraSize);
        var board = LegacyScene.Controller(new(0, 1f, 0));
        var packing = Alone(
            new CompressElementData
            {
                board = board,
                textAssets = ["MapData/MapBlockers", "MapData/MapLayers", "MapData/MapGaps", "MapData/MapUp"],
                folderName = Packed,
                fileToLoad = "MapBlockers",
            }
        );
        var shown = Picture("ui/white").Order(BoardOrder.Effect + 10).At(0, -4.45f).Scaled(0.7f);
        shown.Sprite = null;
        var pictures = Alone(
            new TextureCompress
            {
                textureToSave = [Art("pieces/red"), Art("specials/tnt"), Art("elements/box-1"), Art("legacy/frog")],
                folderPath = "Pictures",
                fileName = "tnt",
                spr = shown,
            }
        );
        var scale = Alone(new SettingRenderScale());
        camera.Node.Add(new TestAutoScaleCamera { cam = camera, orthographicSizeBase = LegacyScene.WideCameraSize });
        return LegacyScene.Stage(
            Name,
            camera,
            board,
            packing,
            pictures.Node.Holding(
                Picture("ui/inset-dark", 2.6f, 1.7f).Order(BoardOrder.Effect + 9).At(0, -4.45f),
                Writing("Loaded picture", 0.25f).At(0, -5.6f).Order(BoardOrder.Effect + 9),
                shown
            ),
            scale,
            Alone(new LoadCompressedJson()),
            Alone(new MapStart { board = board, map = "MapTes1" }),
            UiCanvas(
                    "Tools",
                    Controls(packing, pictures, scale),
                    LogTail.View(height: 150).Anchored(Anchors.Top, 0, -82)
                )
                .Set(it => it.Order = 50)
        );
    }

    private static SceneObject Controls(CompressElementData packing, TextureCompress pictures, SettingRenderScale scale)
    {
        (string Text, Action Act)[] acts =
        [
            ("Pack maps", packing.Compress),
            ("Load packed", () => packing.DecompressToMemories($"{Packed}/MapBlockers")),
            ("Load shipped", () => packing.DecompressToMemories("MapData/MapTes1")),
            ("Log packed", packing.Decompress),
            ("Save pictures", pictures.Compress),
            ("Load picture", pictures.Load),
            ("Next picture", pictures.Next),
            ("Render scale", scale.ChangeRender),
        ];
        SceneObject Button((string Text, Action Act) act) =>
            TextButton(act.Text, ButtonColor.Blue, 250, 96).Set(it => it.onClick += act.Act);
        return Column(12, Row(12, acts[..4].Select(Button)), Row(12, acts[4..].Select(Button)))
            .Anchored(Anchors.Bottom, 0, 130);
    }
}
