namespace Nerolith.Match3;

/// <summary>In a combat level, a row of markers that ticks off the waves.</summary>
public sealed class CombatMapCount : Component
{
    public List<UIMapItemCombat> items = [];

    public void LoadMap() => Show(wavesDone: Match3Logic.IndexMapCombat);

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.UPDATE_UI_COMBAT, LoadMap);
        this.RegisterListener(EventID.LOAD_MAP, LoadMap);
        this.RegisterListener(EventID.FINISH_GAMEPLAY, () => Show(wavesDone: items.Count));
    }

    protected override void OnEnable() => LoadMap();

    private void Show(int wavesDone)
    {
        var waves = Match3Logic.LengthMapCombat;
        foreach (var (wave, marker) in items.Index())
        {
            marker.sceneObject.SetActive(wave < waves);
            marker.tick.SetActive(wave < wavesDone);
            marker.connect.SetActive(wave < waves - 1);
        }
    }
}

/// <summary>One wave's marker, its tick, and the line to the next marker.</summary>
public sealed record UIMapItemCombat(Node sceneObject, Node tick, Node connect);
