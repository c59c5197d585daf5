using Nerolith.UISystem;

namespace Nerolith.Content;

// Whole popups. Each takes the popup's component with its fields set, and returns it as the root of its template.
public static partial class Kit
{
    /// <summary>The shade reaches this far past its popup, so that it covers the screen also above a banner.</summary>
    private const float ShadeOverhang = 200;

    /// <summary>A modal panel with a title. The content is placed from the panel's middle.</summary>
    public static T Dialog<T>(T popup, string title, float width, float height, params IEnumerable<SceneObject> content)
        where T : PopupBase =>
        Modal(popup, Panel(width, height, [TitleTab(title, Math.Min(620, width - 260)), .. content]));

    /// <summary>Content that springs up over a shade which takes every touch.</summary>
    public static T Modal<T>(T popup, params IEnumerable<SceneObject> content)
        where T : PopupBase =>
        Popup(
                popup,
                Animate("Open", 0.34f)
                    .On("Shade")
                    .Fade(0, 0.8f, 1, 1)
                    .On("Body")
                    .Eased(Ease.OutSine)
                    .Scale(0.6f, 1.07f, 0.98f, 1)
                    .Fade(0, 1, 1, 1),
                Animate("Close", 0.18f).On("Shade").Fade(1, 0).On("Body").Scale(1, 1.02f, 0.7f).Fade(1, 0.9f, 0),
                Shade(),
                Pane("Body", content).Grouped()
            )
            .Set(it => it.Node.Get<PopupAnim>().openSound = Resources.Require<SoundClip>("ui/open"))
            .Set(it => it.Node.Get<PopupAnim>().closeSound = Resources.Require<SoundClip>("ui/close"));

    /// <summary>A screenful that fades in and out silently, and takes touches only on its own buttons.</summary>
    public static T Page<T>(T popup, params IEnumerable<SceneObject> content)
        where T : PopupBase =>
        Popup(popup, Animate("Open", 0.2f).Fade(0, 1), Animate("Close", 0.15f).Fade(1, 0), content);

    /// <summary>A popup that comes and goes by clips of its own, which are named "Open" and "Close".</summary>
    public static T Popup<T>(T popup, Clip open, Clip close, params IEnumerable<SceneObject> content)
        where T : PopupBase
    {
        var player = Clips(open, close).Named(typeof(T).Name).Filling().Grouped().Holding(content);
        popup.popupAnim = player.Node.Add(new PopupAnim { animationPopup = player });
        return player.Node.Add(popup);
    }

    /// <summary>Cream in a gold frame, which is 30 pixels wide.</summary>
    public static Image Panel(float width, float height, params IEnumerable<SceneObject> content) =>
        Plate("ui/panel", width, height).Blocking().Holding(content);

    /// <summary>A violet tab astride its parent's top edge, reaching 75 pixels down. Its label is named "Title".</summary>
    public static Image TitleTab(string title, float width = 560) =>
        Plate("ui/tab", width, 130)
            .Anchored(Anchors.Top, 0, -10)
            .Holding(Caption(title, 68, width - 80).Named("Title").At(0, 5));

    extension(PopupBase dialog)
    {
        /// <summary>The label of a dialog's tab.</summary>
        public Label Title => dialog.Node.FindAllInChildren<Label>().First(label => label.Node.Name == "Title");
    }

    /// <summary>Dims all that lies behind, and takes every touch.</summary>
    public static Image Shade(float alpha = 0.72f) =>
        Wash(Color.Hex(0x0E0830).WithAlpha(alpha)).Named("Shade").Filling(-ShadeOverhang).Blocking();
}
