namespace Nerolith.Sort;

/// <summary>
/// On the first level of a road, the hand shows the drag: from the slider's knob a stretch to the right, again and
/// again until the finger goes down; then the slider moves the hand with its knob. It goes when the finger lifts.
/// </summary>
public sealed class SlideTutorial : Component
{
    /// <summary>How far the hand drags the knob, in design pixels.</summary>
    private const float Stretch = 220;

    public UIInputSlide slider = null!;

    private bool isTeaching;
    private bool isPressed;

    /// <summary>The lesson starts on the next frame, once the slider has come on and put the hand away.</summary>
    private bool isWaiting;

    protected override void OnEnable()
    {
        if (BoardInGame.Current is { } board)
            board.Created += Begin;
        Begin();
    }

    protected override void OnDisable()
    {
        if (BoardInGame.Current is { } board)
            board.Created -= Begin;
    }

    protected override void OnFrame()
    {
        if (!isTeaching || HandMovenebt.Current is not { } hand)
            return;
        if (isWaiting)
        {
            isWaiting = false;
            hand.Teach(Move);
        }
        if (Input.Pressed)
        {
            hand.StopTeaching();
            isPressed = true;
        }
        else if (isPressed && Input.Released)
            Done(hand);
    }

    private void Begin()
    {
        HandMovenebt.Current?.StopTeaching();
        isPressed = false;
        // The first level's road has switched its controls on by now: the lesson is the slider's, where it shows.
        isTeaching =
            BoardInGame.Current is { currentData: 0 } && slider is { point: not null, Node.IsActiveInTree: true };
        isWaiting = isTeaching;
        // Another level, or the same one again: a lesson still showing goes.
        if (!isTeaching && HandMovenebt.Current is { isHide: false } hand)
            hand.HideHand();
    }

    private (Vector3, Vector3) Move()
    {
        var knob = HandMovenebt.ScreenOf(slider.point!);
        return (knob, knob + new Vector3(Stretch, 0, 0));
    }

    private void Done(HandMovenebt hand)
    {
        isTeaching = false;
        hand.HideHand();
    }
}
