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

    public void OnPointerDown(PointerEvent pointer) => OnDown(pointer.Position.WithZ());

    public void OnDrag(PointerEvent pointer)
    {
        if (Slide(pointer.Position.X) is not { } x)
            return;
        currentRatio = (Max + x) / Width;
        input?.OnDrag(currentRatio);
    }

    /// <summary>A scripted press at a screen point.</summary>
    public void OnDown(Vector3 position)
    {
        current = position.X;
        if (point is not null)
            HandMovenebt.Following?.OnPointerDown(HandMovenebt.ScreenOf(point));
    }

    /// <summary>A scripted step: it moves the knob and the hand only, neither the ratio nor the road.</summary>
    public void OnUpdatePosition(Vector3 position) => Slide(position.X);

    /// <summary>Moves the knob by the pointer's travel, held at either end, and the hand with it; its new place.</summary>
    private float? Slide(float pointerX)
    {
        if (point is null)
            return null;
        var x = Math.Clamp(point.LocalPosition.X + (pointerX - current) * scaleDelta, Min, Max);
        current = pointerX;
        point.LocalPosition = point.LocalPosition with { X = x };
        HandMovenebt.Following?.OnDrag(HandMovenebt.ScreenOf(point));
        return x;
    }
}
