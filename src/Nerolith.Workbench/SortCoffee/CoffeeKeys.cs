using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The designers' keys of the coffee scene: G shows the stations' windows; K finds the cup paths from the last cell
/// pressed and L gathers along them; P plays a recorded drag of the cars' slider.
/// </summary>
internal sealed class CoffeeKeys : Component
{
    public const string Hints =
        "A next · T jump · J stick · G windows · K/L cup paths · P recorded drag · B scripted steer";

    /// <summary>How far the recorded drag takes the knob, and in how long.</summary>
    private const float DragPixels = 220;
    private const float DragSeconds = 0.7f;

    public TestCoffee test = null!;
    public FixInputByAnim replay = null!;
    public Label hint = null!;
    public ScriptedSteer steer = null!;

    private bool isTelling;

    protected override void OnFrame()
    {
        if (Input.Pressed && !Ui.IsPointerOver && PressedCell() is { } cell)
            test.position = cell.position;
        if (Input.WasPressed(Key.G))
            Picker.SwitchDebugDrawing();
        if (Input.WasPressed(Key.K))
            (test.GetPathCheck, DebugDraw.IsOn, isTelling) = (true, true, true);
        if (Input.WasPressed(Key.L))
            test.ProcessPath = true;
        if (Input.WasPressed(Key.P))
            Replay();
        if (Input.WasPressed(Key.B))
            steer.Steer();
    }

    // The paths are told once they have been found.
    protected override void OnLateFrame()
    {
        if (!isTelling || test.GetPathCheck)
            return;
        isTelling = false;
        var paths = test.datas.Select(data => $"cup {data.id}: {string.Join(" > ", data.path)}").DefaultIfEmpty("none");
        hint.Text = $"Cell {test.position}, cup paths: {string.Join("; ", paths)}";
    }

    private static SlotHexa? PressedCell()
    {
        if (Picking.Under(Input.Pointer) is not { } hit)
            return null;
        var node = hit.Collider.Node;
        return node.FindInParents<SlotHexa>()
            ?? BoardInGame.Current?.slots.Find(slot =>
                slot.pack is { } pack && node.FindInParents<CoffeePack>() == pack
            );
    }

    private void Replay()
    {
        if (replay.Node.IsActive || replay.input is not { point: { } knob } slider || !slider.Node.IsActive)
            return;
        var start = HandMovenebt.ScreenOf(knob);
        replay.position = start;
        replay.Node.SetActive(true);
        Tween
            .Value(0, DragPixels, DragSeconds, x => replay.position = start + new Vector3(x, 0, 0))
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                replay.OnUp();
                replay.Node.SetActive(false);
            });
    }
}
