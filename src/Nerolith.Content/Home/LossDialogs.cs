/*
 * Builds the four dialogs that can end a level without a win, plus the pictures they share. Each
 * template method first makes its popup object with the buttons the popup must know, then passes
 * the popup and the same button instances to Dialog, which lays them out under a title. The
 * out-of-moves and quit dialogs get their middle from Looks, which also writes three fields of the
 * popup, and the quit and lose dialogs draw BrokenHeart. Anything read back from a popup, such as
 * its title, is read after Dialog has run.
 */
using Nerolith.Effect;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Content.LevelDialogs;

namespace Nerolith.Content;

/// <summary>The dialogs that end a level without a win.</summary>
internal static class LossDialogs
{
    [Template(PopupManager.PopupResourcePath + PopupPath.OUT_OF_MOVE_POPUP)]
    private static OutOfMovePopup OutOfMoves()
    {
        // The popup is made before the price row because the row's caption reads valueCondition
        // from it. The caption is a plain string, so it keeps the value the popup had at this
        // moment.
        var popup = new OutOfMovePopup
        {
            closeBtn = CloseButton(),
            clipOpen = Resources.Require<SoundClip>("level/out-of-moves"),
        };
        // The coin stands clear of both words, so that it is drawn with the button and they together.
        var price = Row(
            40,
            ButtonCaption("Play on", size: 70).Snug(),
            Icon("ui/coin", 84),
            ButtonCaption($"{popup.valueCondition}", size: 70).Snug()
        );
        // This cannot go in the initializer above, since the button holds the price row and the
        // row needs the popup.
        popup.playBtn = PlateButton(ButtonColor.Green, 660, 164, price).Anchored(Anchors.Bottom, 0, 146);
        // The picture and the words below both take their number from OutOfMovePopup.Moves, so
        // they cannot disagree. The loop begins and ends at scale 1, so it repeats without a jump.
        var medal = Icon("home/moves", 340)
            .Holding(Caption($"+{OutOfMovePopup.Moves}", 116, 200).At(0, 4))
            .Playing(Loop("Idle", 1.8f).Scale(1, 1.05f, 1));
        Dialog(
            popup,
            "Out of Moves!",
            900,
            1000,
            Looks(popup, medal, $"Add {OutOfMovePopup.Moves} moves to keep playing, or give up and lose a life."),
            popup.playBtn,
            popup.closeBtn
        );
        return popup.Holding(
            Tickets.GoldOnly(new OpenShopGoldAction(LayerPopup.Sub2)).Anchored(Anchors.Bottom, -118, 370)
        );
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.CONFIRM_QUIT_POPUP)]
    private static QuitLevelPopup Quit()
    {
        // Only quitBtn is handed to the popup; the close button is marked Closing and needs no
        // field.
        var popup = new QuitLevelPopup { quitBtn = MainButton("Quit", ButtonColor.Red) };
        return Dialog(
            popup,
            "Quit Level?",
            900,
            1000,
            Looks(popup, BrokenHeart(), "You will lose a life!"),
            popup.quitBtn,
            CloseButton().Closing()
        );
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.LOSE_GAMEPLAY_POPUP)]
    private static LoseGamePlayPopup Lose()
    {
        var popup = new LoseGamePlayPopup { closeBtn = CloseButton(), playBtn = MainButton("Try Again") };
        var stage = Stage(BrokenHeart().At(0, 40), Caption("Level Failed", 70, 680).At(0, -158));
        Dialog(
            popup,
            "Level",
            900,
            1190,
            stage.At(0, 270),
            Toggles(out popup.itemSelectUis).At(0, -138),
            popup.playBtn,
            LevelDialogs.Badge(),
            popup.closeBtn
        );
        // The level text is the dialog's own title label, so it can be taken only once Dialog has
        // run. The same goes for the PopupAnim, which is looked up on the finished node to give it
        // the losing sound.
        popup.textLevel = popup.Title;
        popup.Node.Get<PopupAnim>().openSound = Resources.Require<SoundClip>("level/lose");
        return popup;
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.FINISH_MAP_POPUP)]
    private static FinishGamePlayPopup Finish()
    {
        var popup = new FinishGamePlayPopup
        {
            nextMapButton = TextButton("Next"),
            replayMapButton = TextButton("Replay", ButtonColor.Blue),
            closePopupButton = CloseButton(),
        };
        return Dialog(
            popup,
            "Level Over",
            800,
            480,
            Column(20, popup.nextMapButton, popup.replayMapButton).At(0, -20),
            popup.closePopupButton
        );
    }

    /// <summary>A dialog's own picture and words, and the warning that takes their place.</summary>
    private static UiRect Looks(GiveUpPopup popup, SceneObject picture, string words)
    {
        // Looks fills streak, defaultLose and loseWinningStack on the popup it is given, so it
        // must run once for each popup; a second call would leave the fields pointing at the newer
        // nodes.
        popup.streak = Streak();
        popup.defaultLose = Look(Stage(picture), words).Node;
        // Both looks lie in the same place, and this one starts inactive so that only the plain
        // picture shows at first. Whoever switches to the warning must also hide defaultLose, or
        // the two overlap.
        popup.loseWinningStack = Look(
                Plate("ui/inset", 780, 440).Holding(popup.streak),
                "Give up, and you will also lose your winning streak!"
            )
            .Playing(Animate("Warn", 0.4f).Shake(16))
            .Inactive()
            .Node;
        return Pane("Looks", popup.defaultLose, popup.loseWinningStack);

        static UiRect Look(Image stage, string text) =>
            Pane("Look", stage.At(0, 175), Ink(text, 52).Within(760, 140).At(0, -150));
    }

    private static UiRect BrokenHeart()
    {
        // Crack shakes the whole heart from 0.3 to 0.55, then turns the halves apart to 9 and -9
        // by 0.8. Ache starts and ends at those same angles, so the loop takes over without a
        // jump; change the angles in both clips together.
        var halves = Puppet(
                Animate("Crack", 0.9f)
                    .During(0.3f, 0.55f)
                    .Shake(10)
                    .On("heart-left")
                    .During(0.55f, 0.8f)
                    .Eased(Ease.OutBack)
                    .Turn(0, 9)
                    .On("heart-right")
                    .During(0.55f, 0.8f)
                    .Eased(Ease.OutBack)
                    .Turn(0, -9),
                Loop("Ache", 2.4f).On("heart-left").Turn(9, 6, 9).On("heart-right").Turn(-9, -6, -9)
            )
            .Holding(Half("left"), Half("right"));
        return Box(
            300,
            290,
            halves.With(
                new AutoLoopSkeletalAnimtionUI
                {
                    graphic = halves,
                    skeletalAnimationStart = "Crack",
                    skeletalAnimation = "Ache",
                }
            )
        );

        // Both halves share one position and a pivot near their foot, so turning them opens the
        // heart from the top. The side names must keep matching heart-left and heart-right in the
        // clips.
        static Image Half(string side) => Icon($"home/heart-{side}").Pivoted(0.5f, 0.06f).At(0, -128);
    }
}
