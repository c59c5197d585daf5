namespace Nerolith.Workbench.SortCake;

/// <summary>G switches the debug drawing: the ends of the loading and delivery windows, and the plates within them.</summary>
internal sealed class DebugKey : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            Picker.SwitchDebugDrawing();
    }
}
