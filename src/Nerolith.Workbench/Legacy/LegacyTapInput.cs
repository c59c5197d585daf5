using Nerolith.Legacy;

namespace Nerolith.Workbench.Legacy;

/// <summary>Hands each press to the tap input, whose own frame step reads nothing.</summary>
internal sealed class TapReader : Component
{
    public TableInput? input;

    protected override void OnFrame()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } touch)
            input?.OnDown(touch.Position);
    }
}

/// <summary>A gold frame over the tap input's chosen piece, which follows it as it moves and gently beats.</summary>
internal sealed class TapSelection : Component
{
    private const float Beat = 0.05f;
    private const float BeatsPerSecond = 1.5f;

    public TableInput? input;
    public Node? marker;

    protected override void OnLateFrame()
    {
        if (marker is null)
            return;
        var chosen = input?.Selected;
        marker.SetActive(chosen is not null);
        if (chosen is null)
            return;
        marker.Position = chosen.Node.Position;
        var beat = Beat * MathF.Sin((float)(Time.Now * BeatsPerSecond * MathF.Tau));
        marker.LocalScale = new Vector3(LegacyArt.CellScale * (1 + beat));
    }
}
