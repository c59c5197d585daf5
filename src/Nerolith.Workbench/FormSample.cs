/*
 * Holds plain fields of many types, nested records and a list among them, with attributes that
 * give the inspector a picker, a read-out and a button. Its values drive nothing else here.
 */
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Workbench;

/// <summary>A value of every kind that the inspector edits, for the form gallery.</summary>
public sealed class FormSample : Component
{
    public bool hard;
    public int moves = 30;
    public float speed = 1.5f;
    public string title = "Sample";
    public FillMode fill;
    public List<int> seeds = [5, 9];

    [Choices(nameof(Palette))]
    public Node? template;

    public FormSampleGoal goal = new();
    public FormSampleGoal[] goals = [new() { id = 4, target = 12 }, new() { id = 6, target = 20 }];

    [Inspect("Presses")]
    private int presses;

    [InspectorButton("Add a seed")]
    private void AddSeed()
    {
        // Continues from the last seed: 5, 9 becomes 5, 9, 10, and an emptied list starts again at
        // 1.
        seeds.Add(seeds.Count == 0 ? 1 : seeds[^1] + 1);
        presses++;
    }

    /// <summary>
    /// Found by name through the Choices attribute on template; each configured item offers its own
    /// template node.
    /// </summary>
    private static IEnumerable<InspectorChoice> Palette() =>
        ConfigAssetData.Match3GridItemConfig.allItems.Select(row => new InspectorChoice(
            row.nameItem,
            row.template,
            row.sprite
        ));
}

/// <summary>A nested record of the form gallery's sample.</summary>
public sealed class FormSampleGoal
{
    public int id;
    public int target;
}
