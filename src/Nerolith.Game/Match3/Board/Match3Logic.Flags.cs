namespace Nerolith.Match3;

// The flags, counters and hooks of the level loop. The flags are plain: none counts its holders.
public static partial class Match3Logic
{
    /// <summary>The level being played, counted from 0.</summary>
    public static int currentLevel;

    /// <summary>Designer mode: no level loads by itself and no popup ends it.</summary>
    public static bool IsConfig;

    public static bool ChallengeCombatMode;

    /// <summary>The pools are warm. Once set, it stays set.</summary>
    public static bool ReadyToLoadMap;

    /// <summary>The board has settled since the last action.</summary>
    public static bool canInput = true;

    /// <summary>Swaps and taps are refused.</summary>
    public static bool LockInput;

    /// <summary>The refill may neither spawn nor move items, and swaps are refused.</summary>
    public static bool cancelFill = true;

    /// <summary>The settle step and the delayed re-detection do nothing.</summary>
    public static bool stopDetect;

    /// <summary>The goals are met or the moves are spent.</summary>
    public static bool finishMap;

    /// <summary>A booster is being aimed or is at work.</summary>
    public static bool useItem;

    /// <summary>The booster buttons are refused.</summary>
    public static bool LockUseItem;

    /// <summary>The chosen pre-level boosters still wait for room on the board.</summary>
    public static bool WaitingCreateBooster;

    /// <summary>The winning streak's bonus still waits for room on the board.</summary>
    public static bool WaitingCreateWiningStack;

    /// <summary>Cascades of the current move.</summary>
    public static int ComboCount;

    /// <summary>Moves left.</summary>
    public static int MoveCount;

    /// <summary>A running offset to the drawing order, by which each new effect lies above the last.</summary>
    public static int LayerBuffer;

    /// <summary>The same for propellers.</summary>
    public static int itemLayer;

    /// <summary>Spends one move; the level screen installs its handler.</summary>
    public static Action ExecuteMoveTime = () => { };

    /// <summary>Adds moves; the level screen installs its handler.</summary>
    public static Action<int> AddMoveTime = _ => { };

    /// <summary>Tries again to place the start bonuses.</summary>
    public static Action? WaitAction;

    /// <summary>Runs once, when the board next settles without a match.</summary>
    public static Action? onValidateAction;

    /// <summary>Runs once, in place of the way home from the win popup.</summary>
    public static Action? finishMapAction;

    /// <summary>Refreshes the counts on the booster bar.</summary>
    public static Action? updateBoosterUIAction;

    public static bool StopGame => WaitingCreateBooster || WaitingCreateWiningStack;

    public static void AddExecuteLayer() => itemLayer++;

    public static void ResetExecuteLayer() => itemLayer = 0;
}
