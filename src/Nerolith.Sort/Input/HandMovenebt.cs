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

    protected override bool OutlivesScenes => false;

    public void HideHand()
    {
        animHand?.Play(HideClip);
        isHide = true;
    }

    public void OnPointerDown(Vector3 position)
    {
        if (isHide)
            animHand?.Play(ShowClip);
        isHide = false;
        posTarget = position;
        Follow();
    }

    public void OnDrag(Vector3 position) => posTarget = position;

    protected override void OnFrame() => Follow();

    private void Follow() => hand.Position = canvas.ScreenToWorld(new(posTarget.X, posTarget.Y));
}
