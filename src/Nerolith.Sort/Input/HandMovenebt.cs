namespace Nerolith.Sort;

/// <summary>
/// The tutorial hand over the board. It shows where a finger goes down and follows the drag from there; the board
/// hides it when a level is won. Positions are screen points in design pixels.
/// </summary>
public sealed class HandMovenebt : GameSingleton<HandMovenebt>
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    /// <summary>The hand's picture, on an overlay canvas.</summary>
    public Node hand = null!;
    public ClipPlayer? animHand;
    public Canvas canvas = null!;
    public Vector3 posTarget;
    public bool isHide = true;

    private const float LessonSeconds = 1.2f;

    /// <summary>A lesson is on: the sliders move the hand with their knobs until it is hidden.</summary>
    public bool isFollowing;

    private Tween? lesson;

    protected override bool OutlivesScenes => false;

    public void HideHand()
    {
        animHand?.Play(HideClip);
        (isHide, isFollowing) = (true, false);
    }

    /// <summary>The hand of a lesson that is on, for a slider that moves it; none outside lessons.</summary>
    public static HandMovenebt? Following => Current is { isFollowing: true } hand ? hand : null;

    public void OnPointerDown(Vector3 position)
    {
        if (isHide)
            animHand?.Play(ShowClip);
        isHide = false;
        posTarget = position;
        Follow();
    }

    public void OnDrag(Vector3 position) => posTarget = position;

    /// <summary>Where a widget is seen, for a caller that moves the hand with it.</summary>
    public static Vector3 ScreenOf(Node widget) => Ui.ToScreen(widget, widget.Position).WithZ();

    /// <summary>
    /// Shows a move again and again: the hand presses where <paramref name="move"/> starts, and drags to where it ends,
    /// asked afresh each time, until <see cref="StopTeaching"/>.
    /// </summary>
    public void Teach(Func<(Vector3 From, Vector3 To)> move)
    {
        StopTeaching();
        isFollowing = true;
        var (from, to) = move();
        OnPointerDown(from);
        lesson = Tween.Value(from, to, LessonSeconds, OnDrag).Eased(Ease.InOutSine).OnComplete(() => Teach(move));
    }

    public void StopTeaching()
    {
        lesson?.Kill();
        lesson = null;
    }

    protected override void OnFrame() => Follow();

    private void Follow() => hand.Position = canvas.ScreenToWorld(new(posTarget.X, posTarget.Y));
}
