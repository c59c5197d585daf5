/*
 * Steers the base scroll view by switching its Horizontal and Vertical flags for the length of one
 * drag. OnBeginDrag notes the start and tells the parent, OnDrag settles the axis and narrows the
 * flags before the base view moves, and OnEndDrag restores them from the setup. The parent hears
 * of the begin even if this view then scrolls alone, because the axis is not known yet.
 */
using Nerolith.UI;

namespace Nerolith.UICustom;

/// <summary>
/// A scroll view that can be nested. A drag keeps the axis of its first movement, and goes to the parent when this
/// view does not scroll that way. A drag that starts on a button scrolls nothing.
/// </summary>
public sealed class ScrollCustom : ScrollView
{
    public ScrollRectSetup setup = null!;
    public ScrollCustom? parent;
    public List<ScrollAction> actions = [];
    public ScrollCondition? condition;

    private Swipe swipe;
    private Vector2 startDragPosition;
    private bool stopDrag;

    private enum Swipe
    {
        Undecided,
        Horizontal,
        Vertical,
    }

    /// <summary>The unit direction of the latest drag's first movement.</summary>
    public Vector3 dirDrag { get; private set; }

    public bool PassAllCondition() => condition?.Pass() ?? true;

    public void UpdatePosition(float x, float y)
    {
        // The distance is squared, so a move of less than 0.00001 units leaves the content
        // untouched.
        if (Vector2.DistanceSquared(Content.AnchoredPosition, new(x, y)) >= 1e-10f)
            Content.AnchoredPosition = new(x, y);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!PassAllCondition())
            return;
        base.OnBeginDrag(pointer);
        swipe = Swipe.Undecided;
        stopDrag = pointer.Over?.Find<ButtonCustom>() is not null;
        if (stopDrag)
            return;
        startDragPosition = pointer.Position;
        parent?.OnBeginDrag(pointer);
        foreach (var action in actions)
            action.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!PassAllCondition() || stopDrag)
            return;
        if (swipe == Swipe.Undecided)
            DecideSwipe(pointer.Position - startDragPosition);
        if (swipe != Swipe.Undecided)
            FollowSwipe(pointer);
        foreach (var action in actions)
            action.OnDrag(pointer);
        base.OnDrag(pointer);
    }

    /// <summary>
    /// Does not ask the gate, so the axes are restored even if the condition closed in the middle
    /// of the drag.
    /// </summary>
    public override void OnEndDrag(PointerEvent pointer)
    {
        stopDrag = false;
        base.OnEndDrag(pointer);
        (Horizontal, Vertical) = (setup.horizontal, setup.verticle);
        parent?.OnEndDrag(pointer);
        foreach (var action in actions)
            action.OnEndDrag(pointer);
    }

    private void DecideSwipe(Vector2 moved)
    {
        // A movement of (3, -4) gives the direction (0.6, -0.8) and so a vertical swipe. An exact
        // diagonal or no movement stays undecided, and the next OnDrag tries again from the same
        // start.
        dirDrag = moved.Length() > 1e-5f ? new(Vector2.Normalize(moved), 0) : Vector3.Zero;
        swipe = (MathF.Abs(dirDrag.X) - MathF.Abs(dirDrag.Y)) switch
        {
            > 0 => Swipe.Horizontal,
            < 0 => Swipe.Vertical,
            _ => Swipe.Undecided,
        };
    }

    private void FollowSwipe(PointerEvent pointer)
    {
        Horizontal = swipe == Swipe.Horizontal && setup.horizontal;
        Vertical = swipe == Swipe.Vertical && setup.verticle;
        if (!Horizontal && !Vertical)
            parent?.OnDrag(pointer);
    }
}
