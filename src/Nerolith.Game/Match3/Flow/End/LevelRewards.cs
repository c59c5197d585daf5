using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.Match3;

/// <summary>What a won level pays, and where it takes the player.</summary>
public static class LevelRewards
{
    public const int Stars = 1;
    public const int Gold = 100;
    public const int Tokens = 10;

    private const int LevelsPerCombat = 5;

    /// <summary>Wins count towards the streak once this level, counted from 0, is the next.</summary>
    private const int FirstStreakLevel = 35;

    public static bool AreStreaksOpen => Progress.CurrentMap >= FirstStreakLevel;

    private static GamePlayData Progress => DataManager.GamePlayData;
    private static CombatChallengeDataManager CombatProgress => DataManager.CombatChallengeDataManager;

    public static void Grant()
    {
        DataInGame.AddCurrency(CurrencyType.Star, Stars);
        Progress.Star += Stars;
        Progress.Gold += Gold;
        if (Match3Logic.ChallengeCombatMode)
            PassCombat();
        else
            PassLevel();
        GameEventLogic.PushConditionWhenFinishGamePlay();
        DataManager.SlotMachineDataManager.Token += Tokens;
    }

    /// <summary>Call it after <see cref="Grant"/>. False while streaks are not yet open, and when this one is full.</summary>
    public static bool TryExtendStreak()
    {
        if (!AreStreaksOpen || Progress.MaxWiningStack)
            return false;
        Progress.PushWinningStack();
        return true;
    }

    private static void PassCombat()
    {
        CombatProgress.CurrentMap++;
        (CombatProgress.CurrentMapIndex, CombatProgress.IsCombatMap) = (0, false);
    }

    private static void PassLevel()
    {
        if ((Progress.CurrentMap + 1) % LevelsPerCombat == 0)
            CombatProgress.IsCombatMap = true;
        Match3Logic.currentLevel = ++Progress.CurrentMap;
        Progress.CurrentMapIndex = 0;
    }
}
