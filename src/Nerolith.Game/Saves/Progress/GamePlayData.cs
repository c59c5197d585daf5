namespace Nerolith.Data;

/// <summary>The player's level position, settings, wallet and winning streak.</summary>
public sealed class GamePlayData() : LevelPositionManager<GameDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "GameDataFile.binary";
    public const int MaxAlive = 5;

    /// <summary>Seconds that it takes to regain one life.</summary>
    public const int AliveAddSpace = 900;

    /// <summary>Wins in a row that earn the full streak bonus.</summary>
    public const int WinningCondition = 3;

    public bool IsMuteEffect
    {
        get => Record.isMuteEffect;
        set => Set(ref Record.isMuteEffect, value);
    }

    public bool IsMuteMusic
    {
        get => Record.isMuteMusic;
        set => Set(ref Record.isMuteMusic, value);
    }

    public bool IsMuteVibration
    {
        get => Record.isMuteVibration;
        set => Set(ref Record.isMuteVibration, value);
    }

    public int Gold
    {
        get => Record.gold;
        set => Set(ref Record.gold, value);
    }

    public int Gem
    {
        get => Record.gem;
        set => Set(ref Record.gem, value);
    }

    public int Star
    {
        get => Record.star;
        set => Set(ref Record.star, value);
    }

    public int Score
    {
        get => Record.score;
        set => Set(ref Record.score, value);
    }

    /// <summary>Lives, kept between 0 and <see cref="MaxAlive"/>.</summary>
    public int Alive
    {
        get => Record.alive;
        set => Set(ref Record.alive, Math.Clamp(value, 0, MaxAlive));
    }

    public int WinningCount => Record.winningStack;
    public bool IsWiningStack => WinningCount > 0;
    public bool MaxWiningStack => WinningCount >= WinningCondition;

    public void PushWinningStack() => Set(ref Record.winningStack, WinningCount + 1);

    public void ResetWinningStack() => Set(ref Record.winningStack, 0);

    /// <summary>Sets gold, lives and stars back to a new player's, without saving.</summary>
    public void Init() => WithStartingWallet(Record);

    protected override GameDataObject CreateDefault() => WithStartingWallet(new());

    private static GameDataObject WithStartingWallet(GameDataObject record)
    {
        (record.gold, record.alive, record.star) = (1000, MaxAlive, 10);
        return record;
    }

    protected override ref int MapField => ref Record.currentMap;

    protected override ref int AttemptField => ref Record.currentMapIndex;
}
