namespace Nerolith.Match3;

/// <summary>One cell's tile of an outline: pieces that rules switch on by what lies around the cell.</summary>
public sealed class BorderItem : Component
{
    public Node[] allObject = [];
    public BorderConfig[] borderConfigs = [];
    public BorderConfig[] cornerConfigs = [];

    /// <summary>The rules that also look at the joined neighbours.</summary>
    public BorderConfig[] cornorOutConfigs = [];

    /// <summary>The rules for a tile on a cell outside the area.</summary>
    public BorderConfig[] cornorOutConfigs_Available = [];

    /// <summary>The rules for the middle of a tile, which only <see cref="ActiveBorderCenter"/> applies.</summary>
    public BorderConfig[] borderCenter = [];

    /// <summary>Shows the pieces for a cell of the area.</summary>
    public void ShowInside(Surroundings around)
    {
        ResetAll();
        foreach (var edge in borderConfigs)
            if (edge.Holds(around) && !IsCovered(edge, around))
                edge.template.SetActive(true);
        Apply(cornerConfigs, around);
        Apply(cornorOutConfigs, around);
    }

    /// <summary>Shows the pieces that reach into a cell outside the area.</summary>
    public void ShowOutside(Surroundings around)
    {
        ResetAll();
        Apply(cornorOutConfigs_Available, around);
    }

    /// <summary>Whether <see cref="ShowOutside"/> would show anything; may be asked of the template.</summary>
    public bool ShowsOutside(Surroundings around)
    {
        foreach (var rule in cornorOutConfigs_Available)
            if (rule.Holds(around))
                return true;
        return false;
    }

    public void ActiveBorderCenter(Surroundings around) => Apply(borderCenter, around);

    public List<BorderConfig> HasBorder(Surroundings around) => Holding(borderConfigs, around);

    public List<BorderConfig> HasCornor(Surroundings around) => Holding(cornerConfigs, around);

    public List<BorderConfig> HasCornorOut(Surroundings around) => Holding(cornorOutConfigs, around);

    public List<BorderConfig> HasCornorOut_Available(Surroundings around) =>
        Holding(cornorOutConfigs_Available, around);

    public void ResetAll() => SetActive(allObject, false);

    private bool IsCovered(BorderConfig edge, Surroundings around)
    {
        foreach (var corner in cornerConfigs)
            if (corner.Holds(around) && corner.Covers(edge))
                return true;
        return false;
    }

    private static List<BorderConfig> Holding(BorderConfig[] rules, Surroundings around) =>
        [.. rules.Where(rule => rule.Holds(around))];

    private static void Apply(BorderConfig[] rules, Surroundings around)
    {
        foreach (var rule in rules)
        {
            if (!rule.Holds(around))
                continue;
            rule.template.SetActive(true);
            SetActive(rule.disableObject, false);
        }
    }

    private static void SetActive(Node[] pieces, bool active)
    {
        foreach (var piece in pieces)
            piece.SetActive(active);
    }
}
