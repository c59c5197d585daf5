using Nerolith.UI;

namespace Nerolith.Match3;

// The seeds that the refill chooses from, and a seed to try at once.
public sealed partial class ToolGenerateMapPopup
{
    public NumberField seed = null!;
    public Label seedText = null!;
    public ButtonCustom addSeedBtn = null!;
    public ButtonCustom testSeedBtn = null!;

    private void ListenForSeeds()
    {
        addSeedBtn.onClick += AddSeed;
        testSeedBtn.onClick += () => FillGamePlayUpdate.instance.SetupSeed((int)seed.Value);
    }

    /// <summary>A seed that the level lists already is taken off again; an empty field adds nothing.</summary>
    private void AddSeed()
    {
        if (seed.Text.Length == 0)
            return;
        var value = (int)seed.Value;
        var seeds = Level.SeedSpawnItem;
        Level.SeedSpawnItem = seeds.Contains(value) ? [.. seeds.Where(kept => kept != value)] : [.. seeds, value];
        ShowSeeds();
    }

    private void ShowSeeds() => seedText.Text = string.Concat(Level.SeedSpawnItem.Select(kept => $"_{kept}"));
}
