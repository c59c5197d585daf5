namespace Nerolith.Sort;

/// <summary>One coffee goal: the cups of an id still wanted, shown on the HUD.</summary>
public sealed class CoffeeConditionItem : Component
{
    public int id;
    public Label? text;
    public int count;
    public int maxCount;

    public bool isFinish => count == 0;

    public void SetCondition(int countNew)
    {
        count = maxCount = countNew;
        Show();
        Node.SetActive(true);
    }

    public void DisableCondition()
    {
        count = 0;
        Node.SetActive(false);
    }

    /// <summary>Counts one finished cup, never below nothing, with a bounce of the widget.</summary>
    public void AddCondition()
    {
        count = Math.Max(count - 1, 0);
        Show();
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.DoScale(Bounce, 0.3f);
    }

    private static readonly Curve Bounce = Curve.Through((0, 1), (0.4f, 1.25f), (1, 1));

    private void Show() => text?.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
