using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// What the brushes refuse to paint: whatever a wave file with it would be refused for, such as an enemy without
/// health or a serpent too short for its road. The designer is told why.
/// </summary>
public static class CombatBrushRules
{
    private static ChallengeCombatConfigCollection Templates => ConfigAssetData.ChallengeCombatConfigCollection;

    public static bool Refuses(CombatGroupData record) =>
        Refused(Templates.GetStateById(record.id)?.GetGroup?.FindFault(record));

    public static bool Refuses(CombatStateData record) => Refused(Templates.GetStateById(record.id)?.FindFault(record));

    /// <summary>The kind id of a palette template, which is that of its state.</summary>
    public static int IdOf(Node template) => template.Find<CombatState>()!.id;

    private static bool Refused(string? fault)
    {
        if (fault is null)
            return false;
        PopupManager.ShowToast($"Not placed: it {fault}!");
        return true;
    }
}
