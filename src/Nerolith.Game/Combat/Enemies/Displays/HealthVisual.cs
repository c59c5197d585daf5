namespace Nerolith.Match3;

/// <summary>An enemy's health as a number.</summary>
public class HealthVisual : Component
{
    public WorldText healthValue = null!;

    public int maxHp { get; private set; }

    public void Init(int value) => maxHp = value;

    public virtual void Show(int value) => healthValue.Text = TextExtension.GetDefaultString(value);
}

/// <summary>The number, on a bar of what is left.</summary>
public class HealthVisualFillAmount : HealthVisual
{
    public SpriteRenderer sprRenderer = null!;

    public override void Show(int value)
    {
        base.Show(value);
        sprRenderer.FillAmount = FillFor(Maths.Clamp01((float)value / Math.Max(1, maxHp)));
    }

    protected virtual float FillFor(float shareLeft) => shareLeft;
}

/// <summary>The number, on a bar of what has been taken.</summary>
public sealed class HealthVisualFillAmountInvert : HealthVisualFillAmount
{
    protected override float FillFor(float shareLeft) => 1 - shareLeft;
}
