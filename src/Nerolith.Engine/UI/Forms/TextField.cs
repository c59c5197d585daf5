namespace Nerolith.Engine;

/// <summary>
/// One line of editable text. A press gives it the keyboard and puts the caret there; a drag, Shift or Ctrl+A
/// selects. While it has the keyboard no other code sees a key. <see cref="Changed"/> tells of every edit that the
/// user makes, and <see cref="Submitted"/> of the end of an edit: Enter, Escape (which puts back the text that the
/// edit began with) or a press elsewhere. Setting <see cref="Text"/> tells no one.
/// </summary>
public class TextField : Widget, IPressHandler, IDragHandler, IKeyboardTaker
{
    private const float BlinkSeconds = 0.5f;

    private readonly TextEdit edit = new();
    private readonly TextLayout measure = new();
    private readonly List<float> offsets = [0];
    private string before = "";
    private double blinkFrom;
    private float scroll;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    /// <summary>A child that shows the text, anchored at the field's left; the caret and the selection are its children.</summary>
    public Label Display { get; set; } = null!;

    public Graphic? Caret { get; set; }

    /// <summary>Stretched behind the selected characters.</summary>
    public Graphic? Selection { get; set; }

    /// <summary>Shown in place of an empty text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The room kept between the text and the field's sides.</summary>
    public float Padding { get; set; } = 16;

    public TextContent Content
    {
        get => edit.Content;
        set => edit.Content = value;
    }

    public string Text
    {
        get => edit.Text;
        set
        {
            edit.Reset(value);
            Refresh();
        }
    }

    public bool IsFocused => KeyboardFocus.Current == this;

    public int CaretIndex => edit.Caret;

    public string SelectedText => edit.Selected;

    public void Focus()
    {
        if (IsFocused)
            return;
        before = Text;
        KeyboardFocus.Give(this);
        Refresh();
    }

    public void Blur() => KeyboardFocus.Drop(this);

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        edit.MoveTo(IndexAt(pointer.World), Input.IsDown(Key.Shift));
        Refresh();
    }

    public void OnDrag(PointerEvent pointer)
    {
        edit.MoveTo(IndexAt(pointer.World), extend: true);
        Refresh();
    }

    void IKeyboardTaker.OnFocusLost()
    {
        edit.MoveTo(edit.Caret, extend: false);
        Refresh();
        Submitted?.Invoke(Text);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Blur();

    void IKeyboardTaker.OnKeys(IReadOnlyList<Keystroke> keys)
    {
        // Enter or Escape may end the edit among these keys.
        for (var i = 0; i < keys.Count && IsFocused; i++)
            Hear(keys[i]);
    }

    protected override void OnFrame()
    {
        if (IsFocused)
            Caret?.Enabled = !edit.HasSelection && (Time.UnscaledNow - blinkFrom) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void Hear(Keystroke stroke)
    {
        var changed = stroke switch
        {
            { IsCharacter: true } => edit.Insert(stroke.Character.ToString()),
            { Key: Key.Backspace or Key.Delete } => edit.Erase(forward: stroke.Key == Key.Delete),
            { Key: Key.Left or Key.Right } => Moved(() => edit.Step(stroke.Key == Key.Left ? -1 : 1, stroke.Shift)),
            { Key: Key.Home or Key.End } => Moved(() =>
                edit.MoveTo(stroke.Key == Key.Home ? 0 : int.MaxValue, stroke.Shift)
            ),
            { Key: Key.A, Control: true } => Moved(edit.SelectAll),
            { Key: Key.C, Control: true } => Copied(cut: false),
            { Key: Key.X, Control: true } => Copied(cut: true),
            { Key: Key.V, Control: true } => edit.Insert(Clipboard.Text),
            { Key: Key.Escape } => Reverted(),
            _ => false,
        };
        if (changed)
            Changed?.Invoke(Text);
        if (!stroke.IsCharacter && stroke.Key is Key.Enter or Key.Escape)
            Blur();
        Refresh();
    }

    private static bool Moved(Action move)
    {
        move();
        return false;
    }

    private bool Copied(bool cut)
    {
        if (!edit.HasSelection)
            return false;
        Clipboard.Text = edit.Selected;
        return cut && edit.Erase(forward: false);
    }

    private bool Reverted()
    {
        var changed = Text != before;
        edit.Reset(before);
        return changed;
    }

    /// <summary>The nearest gap between characters to a point of the canvas's world.</summary>
    private int IndexAt(Vector3 world)
    {
        var x = Display.Node.ToLocal(world).X - Display.Rect.Area.Min.X;
        var nearest = 0;
        for (var i = 1; i < offsets.Count; i++)
            if (MathF.Abs(offsets[i] - x) < MathF.Abs(offsets[nearest] - x))
                nearest = i;
        return nearest;
    }

    private void Refresh()
    {
        if (Node is null || Display is null)
            return;
        if (Display.Text != Text || offsets.Count != Text.Length + 1)
            Measure();
        blinkFrom = Time.UnscaledNow;
        Placeholder?.Enabled = Text.Length == 0;
        var room = Rect.Width - 2 * Padding;
        var caretAt = offsets[edit.Caret];
        scroll = Math.Clamp(scroll, caretAt - room, caretAt);
        scroll = Math.Clamp(scroll, 0, MathF.Max(0, offsets[^1] - room));
        (Display.Rect.Anchors, Display.Rect.Pivot) = (Anchors.Left, new(0, 0.5f));
        Display.Rect.AnchoredPosition = new(Padding - scroll, Display.Rect.AnchoredPosition.Y);
        Display.Rect.Width = MathF.Max(room, offsets[^1] + Padding);
        Place(Caret, caretAt, 0);
        Place(Selection, offsets[edit.Start], offsets[edit.End] - offsets[edit.Start]);
        Caret?.Enabled = IsFocused && !edit.HasSelection;
        Selection?.Enabled = IsFocused && edit.HasSelection;
    }

    private void Measure()
    {
        Display.Text = Text;
        measure.Style = Display.Style;
        offsets.Clear();
        for (var i = 0; i <= Text.Length; i++)
        {
            measure.Text = Text[..i];
            offsets.Add(i == 0 ? 0 : measure.Measure().X);
        }
    }

    private static void Place(Graphic? mark, float x, float width)
    {
        if (mark is null)
            return;
        (mark.Rect.Anchors, mark.Rect.Pivot) = (Anchors.Left, new(0, 0.5f));
        if (width > 0)
            mark.Rect.Width = width;
        mark.Rect.AnchoredPosition = new(x, 0);
    }
}
