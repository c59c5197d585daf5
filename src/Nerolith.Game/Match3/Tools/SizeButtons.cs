using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>The four buttons that size the editors' next new board, a row or a column at a time, without bounds.</summary>
public static class SizeButtons
{
    /// <summary>Each button hands its step, in rows and columns, to <paramref name="step"/>.</summary>
    public static void Wire(
        (ButtonCustom Up, ButtonCustom Down) rows,
        (ButtonCustom Up, ButtonCustom Down) columns,
        Action<int, int> step
    )
    {
        rows.Up.onClick += () => step(1, 0);
        rows.Down.onClick += () => step(-1, 0);
        columns.Up.onClick += () => step(0, 1);
        columns.Down.onClick += () => step(0, -1);
    }
}
