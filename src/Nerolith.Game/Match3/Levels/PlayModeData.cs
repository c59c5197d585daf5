namespace Nerolith.Match3;

/// <summary>What limits a level.</summary>
public enum GamePlay
{
    MoveCount = 0,
}

/// <summary>A level's limit and its size: the move budget.</summary>
public sealed class PlayModeData
{
    public GamePlay playMode;
    public int valuePlayMode;
}
