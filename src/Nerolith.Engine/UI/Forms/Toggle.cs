namespace Nerolith.Engine;

/// <summary>A switch that a click turns over; its mark shows while it is on.</summary>
public sealed class Toggle : Widget, IPressHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Enabled = on;
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnable() => Mark?.Enabled = isOn;
}
