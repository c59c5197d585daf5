namespace Nerolith.Sort;

/// <summary>The slider under the board that steers the road's root; its knob holds at either end.</summary>
public sealed class UIInputDynamicRoad : Component, IPressHandler, IDragHandler
{
    public Node? point;
    public float current;
    public float Width = 600;
    public GameInputDynamicRoad? input;
    public float scaleDelta = 1;

    /// <summary>The knob's place as a share of the width, 0 at the left end.</summary>
    public float currentRatio;

    public float Min => -Width / 2;

    public float Max => Width / 2;

    protected override void OnEnable() => HandMovenebt.Current?.HideHand();

    public void OnPointerDown(PointerEvent pointer)
    {
        current = pointer.Position.X;
        if (point is not null)
            HandMovenebt.Following?.OnPointerDown(HandMovenebt.ScreenOf(point));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (point is null)
            return;
        var x = Math.Clamp(point.LocalPosition.X + (pointer.Position.X - current) * scaleDelta, Min, Max);
        current = pointer.Position.X;
        currentRatio = (Max + x) / Width;
        point.LocalPosition = point.LocalPosition with { X = x };
        input?.OnDrag(currentRatio);
        HandMovenebt.Following?.OnDrag(HandMovenebt.ScreenOf(point));
    }
}
