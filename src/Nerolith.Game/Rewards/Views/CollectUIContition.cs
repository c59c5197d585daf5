namespace Nerolith.UI;

/// <summary>A badge with the amount that a level has brought in for an event.</summary>
public sealed class CollectUIContition : Component
{
    public Label valueText = null!;

    public void Show(int value) => valueText.Text = $"x{value}";
}
