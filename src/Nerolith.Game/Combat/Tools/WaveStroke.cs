using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// Holds a stroke of the combat brushes to what the game's wave reader accepts, as a whole: besides each record's own
/// rules, which the brushes keep, a wave may not bury every column under golems and moles. A stroke that leaves a
/// wave the reader refuses is taken back, and the designer is told why.
/// </summary>
internal readonly struct WaveStroke
{
    private readonly string? before;

    private WaveStroke(string? before) => this.before = before;

    /// <summary>Keeps the wave as it stands, unless the reader refuses it already.</summary>
    public static WaveStroke Begin()
    {
        var text = WaveFile.Write(Match3Logic.currentCombatData);
        return new(WaveFile.TryParse(text, out _, out _) ? text : null);
    }

    /// <summary>After the stroke, once the wave has been read back from the board.</summary>
    public void Settle(IMapDrawCombatChallenge[] brushes)
    {
        if (before is null || WaveFile.TryParse(WaveFile.Write(Match3Logic.currentCombatData), out _, out var fault))
            return;
        ToolSetElementCombat.LoadText(before, "the wave before the stroke");
        CombatBrushHand.ReloadAll(brushes);
        PopupManager.ShowToast($"Not placed: {fault}!");
    }
}
