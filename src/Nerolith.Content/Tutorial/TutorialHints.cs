using Nerolith.Tutorial;

namespace Nerolith.Content;

/// <summary>The card and the hand with which both tutorials speak, and the home screen's spotlight.</summary>
internal static class TutorialHints
{
    /// <summary>Inactive; it springs up when shown.</summary>
    public static Image Card(out Label words, string text = "") =>
        Plate("ui/panel", 940, 230)
            .Holding(words = Ink(text, 54).Within(820, 150))
            .Playing(Animate("Show", 0.35f).PopIn(0.08f))
            .Inactive();

    /// <summary>A hand that taps at its parent's middle.</summary>
    public static Node Pointer() =>
        Group("Pointer", Picture("tutorial/hand").Playing(Loop("Tap", 0.9f).MoveY(-0.7f, -0.25f, -0.7f))).InPixels();

    public static TutorialCanvas Spotlight()
    {
        var hand = Pointer();
        var spotlight = new TutorialCanvas
        {
            hand = hand,
            blocker = Pane("Blocker").Blocking().Inactive().Node,
            buttonInvoke = Box(240, 240, hand).Pressable().Inactive(),
        };
        return FocusCanvas(spotlight, 240, 240)
            .Holding(spotlight.blocker, Card(out spotlight.advice).At(0, -320), spotlight.buttonInvoke);
    }
}
