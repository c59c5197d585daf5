using System.Globalization;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// Shows how many items a stack level still wants cleared, counting down to 0. Its widget shows only while the level
/// has a stack board, so that a scene of both kinds of level can keep one.
/// </summary>
public sealed class StackGoalView : Component
{
    public Label label = null!;

    private int shown = -1;

    protected override void OnLateFrame()
    {
        if (BoardInGame.Current is not { } board)
            return;
        var isShown = board.rowBoard2 > 0;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].SetActive(isShown);
        if (board.ConditionLeft == shown)
            return;
        shown = board.ConditionLeft;
        label.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
