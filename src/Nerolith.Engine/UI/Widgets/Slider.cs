/*
 * A press or drag becomes a fraction of the width, then a number for Value, whose setter updates
 * Fill and Handle before it raises Changed.
 */
namespace Nerolith.Engine;

/// <summary>Chooses a number by a press or a drag along its width.</summary>
public sealed class Slider : Widget, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value's place.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            // With Min 0, Max 10 and WholeNumbers, a drag to 0.37 gives 3.7 and so 4; one past the
            // right end, at 1.2, gives 12, held to 10.
            var chosen = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == chosen)
                return;
            field = chosen;
            ShowValue();
            Changed?.Invoke(chosen);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Value = float.Lerp(Min, Max, Rect.FractionAt(pointer.World).X);

    /// <summary>
    /// Needed because a Value equal to the stored one returns before anything is shown.
    /// </summary>
    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.Anchors = Anchors.At(fraction, 0.5f);
    }
}
