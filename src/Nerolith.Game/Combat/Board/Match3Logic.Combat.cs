namespace Nerolith.Match3;

// The combat board: its waves, its cells, and which of those are live.
public static partial class Match3Logic
{
    /// <summary>The drawing order above which combat visuals lie.</summary>
    public const int BaseLayerCombat = 200;

    /// <summary>The paths of the level's wave files, in order.</summary>
    public static string[] combatMaps = [];
    public static int LengthMapCombat;
    public static int IndexMapCombat;

    /// <summary>The wave being played or edited; outside combat, one without cells.</summary>
    public static BoardChallengeData currentCombatData = new();

    /// <summary>By index; empty while no wave is built.</summary>
    public static CombatSlot[] combatSlots = [];
    public static readonly Dictionary<int, Vector3> worldPositionChallenge = [];

    /// <summary>Set from the start of a wave change or build until the wave stands: an empty board is then no win.</summary>
    public static bool WaveChanging;

    private static readonly List<CombatSlot> combatSlotCondition = [];

    /// <summary>The cells that hold a state, in the order in which they were filled.</summary>
    public static IReadOnlyList<CombatSlot> LiveCombatSlots => combatSlotCondition;

    public static int RowsCombat => currentCombatData.rows;
    public static int ColumnsCombat => currentCombatData.columns;
    public static bool HasCombatItem => combatSlotCondition.Count > 0 || WaveWork.HasEnemyComing;
    public static bool InCombat => HasCombatItem && ChallengeCombatMode;

    /// <summary>Whether the current wave is the last.</summary>
    public static bool FinishAllMapCombat => IndexMapCombat >= LengthMapCombat - 1;

    public static int CombatIndexOf(GridPosition cell) => cell.ColumnIndex + ColumnsCombat * cell.RowIndex;

    public static CombatSlot GetCombatSlot(int position) => combatSlots[position];

    public static CombatSlot GetCombatSlot(GridPosition cell) => combatSlots[CombatIndexOf(cell)];

    /// <summary>Null off the board, and between waves.</summary>
    public static CombatSlot? FindCombatSlot(GridPosition cell) =>
        combatSlots.Length > 0 && cell.IsInside(RowsCombat, ColumnsCombat) ? GetCombatSlot(cell) : null;

    public static Vector3 CombatPositionOf(GridPosition cell) => worldPositionChallenge[CombatIndexOf(cell)];

    public static void AddCombatSlotCondition(CombatSlot slotToAdd)
    {
        if (!combatSlotCondition.Contains(slotToAdd))
            combatSlotCondition.Add(slotToAdd);
    }

    public static void RemoveSlotCombatCondition(CombatSlot slotToRemove) => combatSlotCondition.Remove(slotToRemove);

    public static void ResetCombatCondition() => combatSlotCondition.Clear();

    /// <summary>Ends the wave if no cell is live; whatever removes an enemy calls it.</summary>
    public static void CheckFinish()
    {
        if (HasCombatItem || WaveChanging)
            return;
        finishMap = true;
        GameFinishMap.ForceFinish();
    }

    /// <summary>A random cell that can be damaged, or null. It always draws one number, which keeps seeds stable.</summary>
    public static CombatSlot? FindTargetPropellerCombat()
    {
        var targets = Array.FindAll(combatSlots, slot => slot.CanDealDmg);
        var draw = Rng.Level.Range(0, 1000);
        return targets.Length == 0 ? null : targets[draw % targets.Length];
    }

    /// <summary>Forgets the combat board when its scene is left. The pools take their objects back by themselves.</summary>
    public static void ClearCombat()
    {
        WaveWork.Cancel();
        CombatSolve.Current?.DropAll();
        ChallengeCombatBoard.Current?.visual.Clear();
        foreach (var slot in combatSlots)
            slot.Clear();
        (combatSlots, currentCombatData) = ([], new());
        (LengthMapCombat, IndexMapCombat, WaveChanging) = (0, 0, false);
        ResetCombatCondition();
        combatGroups.Clear();
    }
}
