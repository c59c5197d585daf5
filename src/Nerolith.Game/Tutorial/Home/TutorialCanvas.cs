using Nerolith.UI;

namespace Nerolith.Tutorial;

/// <summary>The home tutorial's spotlight. It swallows every tap but the one on its button, which it relays.</summary>
public sealed class TutorialCanvas : FocusOverlay
{
    private const float HandAngle = 60;

    /// <summary>An invisible button that follows the highlighted one, with the pointing hand on it.</summary>
    public ButtonCustom buttonInvoke = null!;

    /// <summary>Takes all other taps, while a step waits.</summary>
    public Node blocker = null!;
    public Node hand = null!;
    public Label advice = null!;

    private ButtonCustom? buttonRef;
    private Sprite? defaultTexture;

    private static TutorialCanvas? Current => SingletonSlot<TutorialCanvas>.Current;

    private SpotlightMaterial Spotlight => (SpotlightMaterial)materialFocus;

    public static void HighLight(ButtonCustom button, string advice, Sprite? shape = null) =>
        Current?.Show(button, advice, shape);

    /// <summary>Keeps the player from other buttons between two spotlights of one step.</summary>
    public static void Hold() => Current?.blocker.SetActive(true);

    public void RemoveButton()
    {
        buttonRef = null;
        ShowParts(false);
        HideFocus();
    }

    protected override void OnCreate()
    {
        SingletonSlot<TutorialCanvas>.Take(this, outlivesScenes: false);
        defaultTexture = Spotlight.Shape;
        buttonInvoke.onDown += () => buttonRef?.ForceOnDown();
        buttonInvoke.onUp += () => buttonRef?.ForceOnUp();
        buttonInvoke.onClick += OnClick;
    }

    protected override void OnDestroy() => SingletonSlot<TutorialCanvas>.Leave(this);

    protected override void OnLateFrame()
    {
        if (buttonRef is not { } button)
            return;
        buttonInvoke.Node.Position = Here(button.Node, button.Node.Position);
        // The hand reaches in from the middle of the screen.
        hand.LocalAngle = buttonInvoke.Node.LocalPosition.X > 0 ? -HandAngle : HandAngle;
        PlaceHole(buttonInvoke.Rect, Rect.Size);
    }

    private void Show(ButtonCustom button, string text, Sprite? shape)
    {
        (buttonRef, advice.Text, Spotlight.Shape) = (button, text, shape ?? defaultTexture);
        buttonInvoke.Rect.Size = button.Rect.Size + new Vector2(50);
        (positionVector.Z, positionVector.W) = (buttonInvoke.Rect.Width / 1000, buttonInvoke.Rect.Height / 1000);
        ShowParts(true);
        Appear(Rect.Size);
    }

    private void OnClick()
    {
        var button = buttonRef;
        RemoveButton();
        button?.ForceInvoke();
    }

    private void ShowParts(bool shown)
    {
        blocker.SetActive(shown);
        buttonInvoke.SetActive(shown);
        advice.Node.Parent!.SetActive(shown);
    }
}
