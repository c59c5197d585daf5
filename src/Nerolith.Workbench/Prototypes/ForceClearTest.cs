/*
 * Lays a small panel over a running level, from which one cell and one blast are chosen by key and
 * fired. Open adds the panel to the current scene, marks it to outlive scene loads and only then
 * loads the level. From there each frame reads the board's static state, moves the cell, places
 * the marker and fires the chosen entry of the table.
 */
using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>A panel over a level that fires any blast at a chosen cell.</summary>
internal sealed class ForceClearTest : Component
{
    private const int Damage = 4;
    private const string Help = "Arrows: cell   Enter: next blast   Space: fire";

    /// <summary>
    /// Pairs the title shown with the action that takes a cell index. "Clear" acts on the slot
    /// directly; the others launch a blast template with Damage.
    /// </summary>
    private static readonly (string Name, Action<int> Fire)[] Blasts =
    [
        ("Clear", cell => Match3Logic.GetSlotByIndex(cell).ForceClear()),
        OnBoard("Column"),
        OnBoard("Row"),
        OnBoard("Box"),
        OnBoard("Cross"),
        OnBoard("WideCross"),
        OnBoard("BigBox"),
        OnBoard("PiercingColumn"),
        OnCombat("PiercingColumn"),
        OnBoard("PiercingRow"),
        OnCombat("PiercingRow"),
        OnBoard("Wave"),
    ];

    public Node marker = null!;
    public WorldText title = null!;

    private GridPosition positionExecute;
    private int chosen;

    /// <summary>Opens a level's scene with the panel over it.</summary>
    public static void Open(string scene)
    {
        var marker = Picture("fx/glow", 1.6f, 1.6f).OnLayer(SortingLayer.Overlay);
        var title = Writing(Blasts[0].Name).Within(10, 0.7f).OnLayer(SortingLayer.Overlay).At(0, -6.3f);
        var help = Writing(Help, 0.36f).Within(10, 0.6f).OnLayer(SortingLayer.Overlay).At(0, -6.9f);
        var panel = Alone(new ForceClearTest { marker = marker.Node, title = title }).Holding(marker, title, help);
        Scene.Add(panel).Node.SurvivesSceneLoads = true;
        Scene.Load(scene);
    }

    protected override void OnFrame()
    {
        // The panel is already running while the level loads, so frames can come before there are
        // any slots to point at.
        if (Match3Logic.gridSlots.Length == 0)
            return;
        positionExecute = new(
            Math.Clamp(positionExecute.RowIndex + Axis(Key.Up, Key.Down), 0, Match3Logic.GetRow - 1),
            Math.Clamp(positionExecute.ColumnIndex + Axis(Key.Left, Key.Right), 0, Match3Logic.GetColumns - 1)
        );
        // Cells are numbered row by row: with 9 columns, row 2 and column 3 give 3 + 9 * 2 = 21.
        var cell = positionExecute.ColumnIndex + Match3Logic.GetColumns * positionExecute.RowIndex;
        marker.Position = Match3Logic.worldPosition[cell];
        // The remainder wraps the choice from the last blast back to the first.
        if (Input.WasPressed(Key.Enter))
            title.Text = Blasts[chosen = (chosen + 1) % Blasts.Length].Name;
        if (Input.WasPressed(Key.Space))
            Blasts[chosen].Fire(cell);
    }

    /// <summary>
    /// Gives -1, 0 or 1 for this frame's presses; both keys at once cancel out. Up is the lesser
    /// key, so it lowers the row index.
    /// </summary>
    private static int Axis(Key less, Key more) => (Input.WasPressed(more) ? 1 : 0) - (Input.WasPressed(less) ? 1 : 0);

    private static BlastExecutor Executor(string name) => Template<BlastExecutor>($"Blasts/{name}");

    private static (string, Action<int>) OnBoard(string name) => (name, cell => Executor(name).Launch(cell, Damage));

    /// <summary>
    /// The cell is chosen on the main board, whose indices may run past the combat slots. Outside
    /// combat, or past their end, Space does nothing.
    /// </summary>
    private static (string, Action<int>) OnCombat(string name) =>
        (
            $"{name}, among the enemies",
            cell =>
            {
                if (Match3Logic.InCombat && cell < Match3Logic.combatSlots.Length)
                    Executor(name).LaunchOnCombat(cell, Damage);
            }
        );
}
