using System.Globalization;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>Shows how many items a stack level still wants cleared, counting down to 0.</summary>
public sealed class StackGoalView : Component
{
    public Label label = null!;

    private int shown = -1;

    protected override void OnLateFrame()
    {
        if (BoardInGame.Current is not { } board || board.ConditionLeft == shown)
            return;
        shown = board.ConditionLeft;
        label.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
