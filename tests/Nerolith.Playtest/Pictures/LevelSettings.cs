namespace Nerolith.Playtest;

/// <summary>What a picture cannot say about a level.</summary>
public static class LevelSettings
{
    extension(BoardData level)
    {
        public BoardData WithGoal(int goalId, int amount) =>
            level.With(it => it.condition = [.. it.condition, new() { Id = goalId, Value = amount }]);

        public BoardData WithMoves(int moves) => level.With(it => it.playMode.valuePlayMode = moves);

        /// <summary>The items that the refill draws.</summary>
        public BoardData WithColours(params int[] itemIds) => level.With(it => it.spawnDataConfig.ids = itemIds);

        public BoardData With(Action<BoardData> change)
        {
            change(level);
            return level;
        }
    }
}
