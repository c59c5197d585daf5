/*
 * Takes a combat level from its file paths to a playable board, and then from wave to wave.
 * LoadMap chooses the board, BuildBoard checks and installs it, Rewind resets the wave counters,
 * and BringOn shows the wave. On NEXT_MAP_COMBAT, NextCombat locks input and slides the scenery,
 * BringOnNext reads the following file, and ResumePlay unlocks. These steps share combatMaps and
 * IndexMapCombat, so a board must be built before a rewind or a next wave.
 */
using Nerolith.Data;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>Runs a combat level: it builds the board and the first wave, and brings on each further wave.</summary>
public sealed partial class ChallengeCombatController : LevelController
{
    private const float MarchSeconds = 2;
    private static readonly Vector3 MarchEnd = new(0, -28, 0);

    /// <summary>The scenery, which slides past when the first wave is cleared.</summary>
    public Node map = null!;

    public SoundClip? waveClip;
    public SoundClip? clearedClip;

    private static CombatChallengeDataManager Progress => DataManager.CombatChallengeDataManager;

    private static ChallengeCombatBoard Arena => ChallengeCombatBoard.Current!;

    public override void LoadMap()
    {
        // Both paths must be set; with only one of them the catalogue's level is loaded.
        if (mapToPlay is not null && mapCombat is not null)
        {
            LoadMapToPlay(mapToPlay, mapCombat);
            return;
        }
        var entry = ConfigAssetData.ChallengeCombatMapConfig.EntryOf(Progress.CurrentMap);
        if (entry?.BoardOf(Progress.CurrentMapIndex) is not { } board)
        {
            Abandon($"The combat catalogue has no board for combat level {Progress.CurrentMap + 1}.");
            return;
        }
        if (BuildBoard(board, entry.pathCombats) is not { } wave)
            return;
        (LockInput, cancelFill) = (true, false);
        BringOn(wave, () => OpenLevel(OpenHud));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.NEXT_MAP_COMBAT, NextCombat);
        this.RegisterListener(EventID.CONFIG_LOAD_MAP_COMBAT, LoadMapConfigCombat);
        this.RegisterListener(EventID.CONFIG_ENDTES_COMBAT, EndTes);
    }

    private static void OpenHud() => GamePlayUIController.Current?.Open();

    /// <summary>
    /// Undoes the locks of NextCombat once the wave is in place, and works out finishMap again:
    /// true with 0 moves left, false with 1.
    /// </summary>
    private static void ResumePlay()
    {
        (LockUseItem, LockInput) = (false, false);
        // The last move may have cleared the wave before.
        finishMap = MoveCount <= 0;
    }

    /// <summary>Starts an attempt and gives its first wave. Every file is read first, so a bad one costs nothing.</summary>
    private BoardChallengeData? BuildBoard(string boardPath, string[] wavePaths)
    {
        if (wavePaths is [])
        {
            Abandon($"The combat level of '{boardPath}' has no wave.");
            return null;
        }
        // All stops at the first bad wave. The waves read here serve only as a check; Rewind reads
        // the first again, against currentData.
        if (ReadLevel(boardPath) is not { } board || !wavePaths.All(path => ReadWave(path, board) is not null))
            return null;
        ClearBoard();
        GameBoardRenderer.Current!.LoadMapWithData(board);
        combatMaps = wavePaths;
        // LoadMap chose this board by the old index, so the raised one counts from the next load.
        Progress.CurrentMapIndex++;
        return Rewind();
    }

    private BoardChallengeData? Rewind()
    {
        map.Position = Vector3.Zero;
        (ChallengeCombatMode, IndexMapCombat, LengthMapCombat) = (true, 0, combatMaps.Length);
        return combatMaps is [var first, ..] ? ReadWave(first, currentData) : null;
    }

    /// <summary>
    /// A failed read abandons the level here, so callers only have to return on null.
    /// </summary>
    private BoardChallengeData? ReadWave(string path, BoardData board)
    {
        if (!WaveFile.TryRead(path, board, out var wave, out var fault))
            Abandon(fault);
        return wave;
    }

    private void BringOn(BoardChallengeData wave, Action onComplete)
    {
        AudioManager.PlayEffect(waveClip);
        Arena.LoadMapWithData(wave, onComplete);
    }

    private void NextCombat()
    {
        ChallengeCombatBoard.ClearMap();
        Arena.visual.Clear();
        GameFinishMap.ResetData();
        (WaveChanging, finishMap, LockInput, LockUseItem) = (true, false, true, true);
        AudioManager.PlayEffect(clearedClip);
        // The target is fixed: after the first march the scenery already stands there, and the
        // tween only delays the next wave.
        map.TweenPosition(MarchEnd, MarchSeconds).Eased(Ease.InOutSine).OnComplete(BringOnNext).InWave();
    }

    private void BringOnNext()
    {
        // The index is raised before the read, so the first call reads combatMaps[1]. It is not
        // checked against the length: a further wave must exist.
        if (ReadWave(combatMaps[++IndexMapCombat], currentData) is not { } wave)
            return;
        BringOn(wave, ResumePlay);
        this.PostEvent(EventID.UPDATE_UI_COMBAT);
    }
}
