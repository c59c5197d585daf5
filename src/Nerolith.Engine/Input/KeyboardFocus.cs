namespace Nerolith.Engine;

/// <summary>A widget that the keyboard can type into.</summary>
public interface IKeyboardTaker
{
    Node Node { get; }

    /// <summary>The keys and characters of the frame, in order, before any press of the frame is delivered.</summary>
    void OnKeys(IReadOnlyList<Keystroke> keys);

    /// <summary>The keyboard went elsewhere: to another taker, or nowhere after a press outside this one.</summary>
    void OnFocusLost();
}

/// <summary>
/// The one widget that the keys go to. While it holds them, <see cref="Input.WasPressed"/> and
/// <see cref="Input.IsHeld"/> see nothing, also in the frame in which it lets them go, so that the Enter that
/// ends an edit does nothing else.
/// </summary>
public static class KeyboardFocus
{
    private static int droppedInFrame = -1;

    public static IKeyboardTaker? Current { get; private set; }

    internal static bool HoldsKeys => Current is not null || droppedInFrame == Time.FrameCount;

    public static void Give(IKeyboardTaker taker)
    {
        if (Current == taker)
            return;
        var before = Current;
        Current = taker;
        before?.OnFocusLost();
    }

    public static void Drop(IKeyboardTaker taker)
    {
        if (Current != taker)
            return;
        (Current, droppedInFrame) = (null, Time.FrameCount);
        taker.OnFocusLost();
    }

    /// <summary>
    /// Hands the frame's keys to the taker ahead of the pointer, so that what was typed counts before a click of the
    /// same frame acts, or moves the keys elsewhere.
    /// </summary>
    internal static void Deliver()
    {
        if (Current is { } taker && Input.Keystrokes.Count > 0)
            taker.OnKeys(Input.Keystrokes);
    }

    /// <summary>A press anywhere but on the taker, on a widget or not, takes the keys from it.</summary>
    internal static void PressedOn(Node? over)
    {
        if (Current is { } taker && (over is null || (over != taker.Node && !over.IsUnder(taker.Node))))
            Drop(taker);
    }
}
