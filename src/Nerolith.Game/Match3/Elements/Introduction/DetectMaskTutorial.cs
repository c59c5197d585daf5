namespace Nerolith.Match3;

/// <summary>Dims everything but some cells, and outlines those.</summary>
public sealed class DetectMaskTutorial : OutlineDrawer
{
    /// <summary>The inside tiles cut their holes into it.</summary>
    public Dimmer dimmer = null!;

    private readonly HashSet<GridSlot> slotsDetected = [];

    public void HighLight(IEnumerable<GridSlot> cells)
    {
        GenerateMask(cells);
        dimmer.Show();
    }

    public void ForceHingLight(IEnumerable<GridSlot> cells)
    {
        GenerateMask(cells);
        dimmer.Force(isShown: true);
    }

    public override void Clear()
    {
        base.Clear();
        Hide();
    }

    public void ForceClear()
    {
        base.Clear();
        dimmer.Force(isShown: false);
    }

    /// <summary>Lifts the dimming, and leaves the outline.</summary>
    public void Hide() => dimmer.Hide();

    protected override bool Belongs(GridSlot slot) => slotsDetected.Contains(slot);

    protected override void OnDestroy() => base.Clear();

    private void GenerateMask(IEnumerable<GridSlot> cells)
    {
        slotsDetected.Clear();
        slotsDetected.UnionWith(cells);
        GenerateBorder();
        GenerateInsite();
    }
}
