/*
 * Builds the sound, music and vibration switches in two settings: a panel that slides in over a
 * level, and a dialog for the home screen. Both call Switches for a set of their own, place its
 * three buttons where they like, and add the MuteSwitches component to the same tree. Each switch
 * is a button with an on face and an off face in one place.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The settings, as a dialog at home and as a panel in a level.</summary>
internal static class Settings
{
    /// <summary>
    /// Both the popup's closing time and the length of its close clip use this, so the panel is not
    /// put away before the clip ends, nor left waiting after it.
    /// </summary>
    private const float PanelSeconds = 0.2f;

    /// <summary>Its buttons rise in a column over the level's gear.</summary>
    public static SettingGamePlayPopup LevelPanel()
    {
        var panel = new SettingGamePlayPopup
        {
            switches = Switches(132),
            backToHomeBtn = RoundButton("home/exit", ButtonColor.Red, 132).Named("Quit"),
            closeBtn = Shade(0.8f).Pressable(new LockDragScroll()),
            timeClose = PanelSeconds,
            animation = Clips(
                Animate(SettingGamePlayPopup.ShowClip, 0.25f).FadeIn().On("Column").Eased(Ease.OutBack).MoveY(-200, 0),
                Animate(SettingGamePlayPopup.CloseClip, PanelSeconds).FadeOut().On("Column").MoveY(0, -200)
            ),
        };
        // The cross is only a picture; the button is the shade behind it, which fills the screen.
        var (switches, cross) = (panel.switches, Icon("ui/close", 132).Anchored(Anchors.BottomRight, -100, 116));
        // The pivot at the foot makes the column grow upwards. The cross reaches 116 + 132 / 2 =
        // 182 and the column starts at 208, which leaves the same gap of 26 as between its
        // buttons.
        var column = Column(
                26,
                Beside(switches.music, "Music"),
                Beside(switches.effect, "Sound"),
                Beside(switches.vibration, "Vibration"),
                Beside(panel.backToHomeBtn, "Quit")
            )
            .Pivoted(0.5f, 0)
            .Anchored(Anchors.BottomRight, -100, 208);
        // The shade is held first so that the cross and the column are drawn over it.
        return panel
            .animation.Named("SettingsPanel")
            .Filling()
            .Grouped()
            .Holding(panel.closeBtn, cross, column, switches)
            .Inactive()
            .Node.Add(panel);

        // The label is right-aligned, so its text ends at -250 + 160 = -90, which is 24 clear of
        // the button's edge at -66 however short the word is.
        static UiRect Beside(SceneObject button, string name) =>
            Box(132, 132, button, Caption(name, 56, 320).Aligned(TextAlign.Right).At(-250, 4));
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.SETTING_POPUP)]
    private static SettingPopup HomeDialog()
    {
        var switches = Switches(190);
        // Three plates of 250 with two gaps of 24 come to 798, inside the dialog's 920.
        var row = Row(
            24,
            Above(switches.music, "Music"),
            Above(switches.effect, "Sound"),
            Above(switches.vibration, "Vibration")
        );
        return Dialog(
            new SettingPopup { switches = switches },
            "Settings",
            920,
            520,
            row.At(0, -20),
            switches,
            CloseButton().Closing()
        );

        static Image Above(SceneObject button, string name) =>
            Plate("ui/inset", 250, 320).Holding(button.At(0, 40), Ink(name, 48, 220).At(0, -104));
    }

    /// <summary>
    /// The component sits on a node of its own and does not hold the three buttons, so a caller has
    /// to place the buttons and the component separately.
    /// </summary>
    private static MuteSwitches Switches(float size) =>
        Alone(
            new MuteSwitches
            {
                music = Switch("music", size),
                effect = Switch("sound", size),
                vibration = Switch("vibration", size),
            }
        );

    private static ItemCheckBoxUI Switch(string name, float size)
    {
        // The name picks the icon for both faces. The off face adds a slash and starts inactive,
        // so a new switch looks on until ItemCheckBoxUI is told otherwise.
        var on = RoundFace($"home/{name}", ButtonColor.Green, size);
        var off = RoundFace($"home/{name}", ButtonColor.Grey, size).Holding(Icon("home/slash", size * 0.8f).At(0, 4));
        var button = Box(size, size, on, off.Inactive()).Named(name).Pressable();
        return button.Node.Add(
            new ItemCheckBoxUI
            {
                btnClick = button,
                enableObj = on.Node,
                disableObj = off.Node,
            }
        );
    }
}
