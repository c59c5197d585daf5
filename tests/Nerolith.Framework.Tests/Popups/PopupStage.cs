/*
 * Builds the popup system that the popup tests run on and records what the popups report. `SetUp`
 * registers the templates and must run before a test opens anything. The probes then write their
 * hooks to the shared `Heard` list, which `Take` reads and empties.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Framework.Tests;

/// <summary>A bare popup manager with the popups "A", "B" and "C", which note their hooks and animate for a frame.</summary>
internal static class PopupStage
{
    public static List<string> Heard { get; } = [];

    /// <summary>
    /// Listed by name in the order in which the scene finds them; a popup without its data would
    /// throw here.
    /// </summary>
    public static string[] Active => [.. Scene.FindAll<PopupBase>().Select(popup => popup.PopupData!.Name)];

    public static void SetUp()
    {
        Catalogue.AddTemplate("Popups/PopupManager", Manager);
        foreach (var name in new[] { "A", "B", "C" })
            Catalogue.AddTemplate($"Popups/{name}", Popup);
    }

    /// <summary>
    /// Null means that the layer holds no popup at the moment.
    /// </summary>
    public static PopupBase? On(LayerPopup layer) =>
        PopupManager.instance.GetPopup(layer, out var popup) ? popup : null;

    /// <summary>What was heard since the last call.</summary>
    public static string Take()
    {
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    private static PopupManager Manager()
    {
        var root = new Node("Manager");
        var layers = Pane(root);
        return root.Add(
            new PopupManager
            {
                canvas = root.Add<Canvas>(),
                rectBase = layers,
                group = layers.Node.Add<UiGroup>(),
                layerDatas =
                [
                    .. Enum.GetValues<LayerPopup>()
                        .Select(layer => (layer, rect: Pane(layers.Node)))
                        .Select(it => new LayerData(it.layer, it.rect, it.rect.Node.Add<UiGroup>())),
                ],
                locker = Pane(root).Node,
            }
        );
    }

    /// <summary>
    /// Image, button, closer and probe share one node that fills its parent, so a click anywhere on
    /// the popup reaches both the button and the closer.
    /// </summary>
    private static Probe Popup()
    {
        var node = Pane(null).Node;
        node.Add(new Image { BlocksPointer = true });
        node.Add<ButtonCustom>();
        node.Add<PopupCloser>();
        return node.Add(new Probe { popupAnim = node.Add<PopupAnimBase>() });
    }

    private static UiRect Pane(Node? parent)
    {
        var rect = new Node().Add(new UiRect { Anchors = Anchors.Fill });
        // Dropping the world pose lets the anchors alone place the pane within its parent.
        rect.Node.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    private sealed class Probe : PopupBase
    {
        protected override void OnOpenStart() => Heard.Add($"{PopupData!.Name}:opening");

        protected override void OnOpenFinish() => Heard.Add($"{PopupData!.Name}:open");

        protected override void OnCloseStart() => Heard.Add($"{PopupData!.Name}:closing");

        protected override void OnCloseFinish() => Heard.Add($"{PopupData!.Name}:closed");
    }
}
