using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>Lays the combat board out in the world, and builds waves on it.</summary>
public sealed partial class ChallengeCombatBoard : GameSingleton<ChallengeCombatBoard>
{
    protected override bool OutlivesScenes => false;

    private const float StepSeconds = 0.1f;

    /// <summary>
    /// The most rows that a combat level shows, as many as the designers' new waves have: its scene has room for so many
    /// between the pieces and the bar at the top, and the rows of a taller wave would lie under the bar and above the
    /// screen.
    /// </summary>
    public const int MostRows = 7;

    public BoardPivot pivot;

    /// <summary>The board's anchor in the world.</summary>
    public Vector3 offset;

    public CombatBoardVisual visual = null!;

    /// <summary>The centre of the cell in row 0, column 0.</summary>
    public Vector3 OriginPosition { get; private set; }

    private static ChallengeCombatConfigCollection Templates => ConfigAssetData.ChallengeCombatConfigCollection;

    /// <summary>How many steps a cell lies from the bottom-left one, from which a wave spreads as it appears.</summary>
    public static int RingOf(GridPosition cell) => Math.Max(RowsCombat - 1 - cell.RowIndex, cell.ColumnIndex);

    public Vector3 GetWorldPosition(int rowIndex, int columnIndex) =>
        OriginPosition + new Vector3(columnIndex, -rowIndex, 0) * Tile.Size;

    /// <summary>Replaces the wave at once.</summary>
    public void LoadMapWithData(BoardChallengeData wave)
    {
        LayCells(wave);
        CreateStates(wave.stateData);
        CreateVisualGroupCombat();
        visual.Show();
        WaveChanging = false;
    }

    /// <summary>Replaces the wave step by step: the ground, the single enemies ring by ring, then each group.</summary>
    public void LoadMapWithData(BoardChallengeData wave, Action onComplete)
    {
        LayCells(wave);
        WaveChanging = true;
        var rings = wave.stateData.GroupBy(state => RingOf(state.position)).OrderBy(ring => ring.Key);
        visual.ShowVisualSmooth(() => WaveWork.OneByOne(rings, StepSeconds, CreateStates, CreateGroups));

        void CreateGroups() =>
            WaveWork.OneByOne(wave.groupsData, StepSeconds, group => CreateCombatGroup(group), Stand);

        void Stand()
        {
            WaveChanging = false;
            onComplete();
        }
    }

    /// <summary>Stops whatever the wave was doing, and gives its enemies and cells back to their pools.</summary>
    public static void ClearMap()
    {
        WaveWork.Cancel();
        ResetVisualGroupCombat();
        foreach (var slot in combatSlots)
        {
            slot.RecycleState();
            PoolManager.Recycle(slot);
        }
        combatSlots = [];
    }

    private static void CreateStates(IEnumerable<CombatStateData> states)
    {
        foreach (var state in states)
            PlaceCombatState(Templates.GetStateById(state.id)!, GetCombatSlot(state.position), state.health);
    }

    private void LayCells(BoardChallengeData wave)
    {
        ClearMap();
        currentCombatData = wave;
        OriginPosition = pivot.OriginAt(offset, wave.rows, wave.columns);
        combatSlots = new CombatSlot[wave.rows * wave.columns];
        foreach (var cell in wave.slots)
        {
            var index = CombatIndexOf(cell.position);
            worldPositionChallenge[index] = GetWorldPosition(cell.position.RowIndex, cell.position.ColumnIndex);
            combatSlots[index] = PoolManager.SpawnAt(Templates.GetSlotById(cell.id)!, worldPositionChallenge[index]);
            combatSlots[index].position = index;
        }
    }
}
