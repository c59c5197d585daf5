using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The canvas of all popups, with its layers, its locker and its toasts.</summary>
internal static class PopupManagerContent
{
    /// <summary>
    /// Toasts stand below the middle, under the lowest edge of every dialog that shows one, so that they hide none of
    /// its goals, counts or buttons; and they sink as they fade, away from it.
    /// </summary>
    private const float ToastHeight = -720;

    private const float ToastSink = -60;

    [Template("Popups/PopupManager")]
    private static PopupManager Manager()
    {
        LayerData[] layers = [.. Enum.GetValues<LayerPopup>().Select(Layer)];
        var rectBase = Pane("Layers", layers.Select(layer => layer.Rect));
        var locker = Pane("Locker").Blocking().Inactive();
        var toasts = Pane("Toasts");
        var canvas = UiCanvas("PopupManager", rectBase, locker, toasts).Order(100);
        return canvas.Node.Add(
            new PopupManager
            {
                canvas = canvas,
                rectBase = rectBase,
                group = rectBase.Node.Add<UiGroup>(),
                layerDatas = layers,
                locker = locker.Node,
                toast = toasts.Node.Add(
                    new ToastManager { layerOverlay = toasts, template = Template<ToastItem>("Popups/Toast") }
                ),
            }
        );
    }

    // All toasts are always active, so it is the plate that is hidden at rest.
    [Template("Popups/Toast")]
    private static ToastView Toast()
    {
        var message = Caption("", 58).Within(740, 120);
        var show = Animate(ToastView.ShowClip, 2)
            .On("toast")
            .During(0, 0.25f)
            .PopIn(0.06f)
            .During(1.5f, 1.9f)
            .MoveY(0, ToastSink)
            .FadeOut()
            .During(0, 1.9f)
            .Shown();
        var player = Clips(show)
            .At(0, ToastHeight)
            .Holding(Plate("ui/toast", 840, 156).Grouped().Holding(message).Inactive());
        return player.Node.Add(
            new ToastView { message = message.Node, sound = Resources.Require<SoundClip>("ui/toast") }
        );
    }

    private static LayerData Layer(LayerPopup layer)
    {
        var rect = Pane($"{layer}");
        return new(layer, rect, rect.Node.Add<UiGroup>());
    }
}
