using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

// Buttons. A press scales the button's own node from 1, so resize a button with `Sized`, never with `Scaled`.
public static partial class Kit
{
    /// <summary>A button's face lies above its middle by this share of its height, because of its lower edge.</summary>
    private const float FaceRise = 6f / 144;

    public static ButtonCustom TextButton(
        string text,
        ButtonColor color = ButtonColor.Green,
        float width = 440,
        float height = 144
    ) => PlateButton(color, width, height, ButtonCaption(text, color, height * 0.46f, width - 70)).Named(text);

    /// <summary>A button with any content, such as a row of a text, a coin and a price.</summary>
    public static ButtonCustom PlateButton(
        ButtonColor color,
        float width,
        float height,
        params IEnumerable<SceneObject> content
    ) =>
        Plate(PathOf("button", color), width, height)
            .Holding(Pane("Face", content).At(0, height * FaceRise))
            .Pressable();

    public static ButtonCustom RoundButton(string iconPath, ButtonColor color = ButtonColor.Blue, float size = 144) =>
        RoundFace(iconPath, color, size).Pressable();

    /// <summary>Only the look of a <see cref="RoundButton"/>.</summary>
    public static Image RoundFace(string iconPath, ButtonColor color, float size) =>
        Icon(PathOf("round", color), size).Holding(Icon(iconPath, size * 0.62f).At(0, size * FaceRise));

    /// <summary>The red cross on a panel's corner. Its popup listens to it, or it is made <c>Closing</c>.</summary>
    public static ButtonCustom CloseButton() => Icon("ui/close").Anchored(Anchors.TopRight, -36, -36).Pressable();

    /// <summary>White text outlined in a button's own hue.</summary>
    public static Label ButtonCaption(
        string text,
        ButtonColor color = ButtonColor.Green,
        float size = 66,
        float width = 370
    ) =>
        Caption(text, size, width)
            .Outlined(
                Color.Hex(
                    color switch
                    {
                        ButtonColor.Green => 0x0D4F1C,
                        ButtonColor.Blue => 0x0B3580,
                        ButtonColor.Orange => 0x7A2C05,
                        ButtonColor.Red => 0x6A0A1C,
                        _ => 0x3A3D58,
                    }
                )
            );

    /// <summary>A bar with a knob; the range and the value are the slider's to set.</summary>
    public static Slider SliderBar(float width, Slider slider)
    {
        var knob = Icon("ui/round-blue", 84);
        Bar(width, out var fill).Blocking().Holding(knob).With(slider);
        (slider.Fill, slider.Handle) = (fill, knob.Rect);
        return slider;
    }

    /// <summary>Makes any widget a button.</summary>
    public static ButtonCustom Pressable(this SceneObject widget) => widget.Pressable(new ButtonCustom());

    /// <inheritdoc cref="Pressable(SceneObject)"/>
    public static T Pressable<T>(this SceneObject widget, T button)
        where T : ButtonCustom
    {
        button.clipClick ??= Resources.Require<SoundClip>("ui/click");
        return widget.Blocking().Node.Add(button);
    }

    /// <summary>Makes a button call <see cref="PopupBase.Close"/> of the popup that holds it.</summary>
    public static ButtonCustom Closing(this ButtonCustom button) => button.With(new PopupCloser());

    private static string PathOf(string shape, ButtonColor color) => $"ui/{shape}-{color}".ToLowerInvariant();
}
