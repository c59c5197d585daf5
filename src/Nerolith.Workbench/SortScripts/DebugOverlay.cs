namespace Nerolith.Workbench.SortScripts;

/// <summary>Shows the debug drawing while its scene runs, as the test scripts draw what they find there.</summary>
internal sealed class DebugOverlay : Component
{
    public static void Switch() => DebugDraw.IsOn = !DebugDraw.IsOn;

    protected override void OnEnable() => DebugDraw.IsOn = true;

    protected override void OnDisable() => DebugDraw.IsOn = false;
}
