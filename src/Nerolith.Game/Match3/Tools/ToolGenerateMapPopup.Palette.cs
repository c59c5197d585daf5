using Nerolith.UI;

namespace Nerolith.Match3;

// The tool panel: tabs of brushes with their icons, the chosen brush's name, and the value that some brushes give.
public sealed partial class ToolGenerateMapPopup
{
    /// <summary>The tabs; <see cref="allItems"/> and <see cref="allItemSpawner"/> list their entries in this order.</summary>
    public PaletteGroup[] palette = [];

    /// <summary>The markers of cells that release items.</summary>
    public ItemWithId[] allItemSpawner = [];

    public RowList paletteTabs = null!;
    public RowList paletteEntries = null!;
    public Label chosenName = null!;

    /// <summary>The count of a drill or a curtain, shown while one of theirs is chosen.</summary>
    public NumberField brushValue = null!;
    public Node brushValueGroup = null!;

    private int shownGroup;

    /// <summary>The name of the entry that paints, which the pointer's entry shows over while it rests on one.</summary>
    private string chosen = "";

    private void ListenForPalette()
    {
        brushValue.ValueChanged += value =>
        {
            foreach (var brush in ValuedBrushes)
                brush.OnChangeValue((int)value);
        };
        ShowPalette(0);
    }

    /// <summary>Paints with an entry of <see cref="allItems"/>.</summary>
    public void SelectDrawElement(int index) => Select(index, allItems[index]);

    /// <summary>Paints with an entry of <see cref="allItemSpawner"/>.</summary>
    public void SelectDrawSpawner(int index) => Select(index, allItemSpawner[index]);

    /// <summary>Nothing paints, as while the introduction takes the presses.</summary>
    public void Unselect()
    {
        tools.templateSelected = null;
        chosenName.Text = chosen = "";
        brushValueGroup.SetActive(false);
        ShowPalette(shownGroup);
    }

    private void Select(int index, ItemWithId entry)
    {
        tools.indexItem = index;
        tools.templateSelected = entry.template;
        chosenName.Text = chosen = entry.nameItem;
        var valued = ValuedBrushes.FirstOrDefault();
        brushValueGroup.SetActive(valued is not null);
        if (valued is not null)
            brushValue.Value = valued.currentValue;
        ShowPalette(shownGroup);
    }

    private void ShowPalette(int group)
    {
        shownGroup = group;
        paletteTabs.Show<ToolPaletteButton>(
            palette.Length,
            (tab, i) => tab.Show(palette[i].icon, palette[i].name, i, i == group, ShowPalette)
        );
        var entries = palette[group].entries;
        var offset = palette.Take(group).Where(other => other.spawners == palette[group].spawners).Sum(Count);
        Action<int> choose = palette[group].spawners ? SelectDrawSpawner : SelectDrawElement;
        paletteEntries.Show<ToolPaletteButton>(
            entries.Length,
            (button, i) =>
                button.Show(
                    entries[i].sprite,
                    entries[i].nameItem,
                    offset + i,
                    entries[i].template == ToolSetElement.Current?.templateSelected,
                    choose
                )
        );
    }

    protected override void OnFrame()
    {
        if (!paletteEntries.Node.IsActiveInTree)
            return;
        var entry = Ui.Pick(Input.Pointer)?.FindInParents<ToolPaletteButton>();
        var shown = entry is not null && entry.Node.IsUnder(paletteEntries.Node) ? entry.name : chosen;
        if (chosenName.Text != shown)
            chosenName.Text = shown;
    }

    private static int Count(PaletteGroup group) => group.entries.Length;

    private IEnumerable<IBrushValue> ValuedBrushes =>
        tools.templateSelected is { } template
            ? tools.mapDraws.OfType<IBrushValue>().Where(brush => brush.Owns(template))
            : [];
}
