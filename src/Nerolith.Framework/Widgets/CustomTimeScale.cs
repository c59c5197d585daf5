namespace Nerolith;

/// <summary>Lets a slider set the game's speed, until this component is destroyed.</summary>
public sealed class CustomTimeScale : Component
{
    public Slider slider = null!;

    public void SetValue() => Time.Scale = slider.Value;

    protected override void OnCreate() => slider.Changed += _ => SetValue();

    protected override void OnEnable() => Time.Scale = slider.Value = 1;

    protected override void OnDestroy() => Time.Scale = 1;
}
