using Nerolith.Data;

namespace Nerolith.Sort;

// The level list: next, the same again, or a jump. The list wraps, so any level number plays some level.
public sealed partial class BoardInGame
{
    private const float CurtainOpenDelay = 0.15f;

    /// <summary>Plays level <paramref name="index"/> of the list, wrapped, from whatever state the board is in.</summary>
    public void LoadMapWithIndex(int index)
    {
        Clear();
        nextData = false;
        currentData = Wrap(index);
        data = LevelAt(currentData);
        Build();
    }

    /// <summary>Builds the level on the board again from its start.</summary>
    public void RetryGame(object? sender, object? param)
    {
        Clear();
        nextData = false;
        data = LevelAt(currentData);
        Build();
    }

    /// <summary>The level for a number: the list wraps, also below 0.</summary>
    public HexaInGameData LevelAt(int number) => datas.Count == 0 ? data : datas[Wrap(number)];

    private int Wrap(int number) => datas.Count == 0 ? 0 : ((number % datas.Count) + datas.Count) % datas.Count;

    /// <summary>Moves on to the next level and raises the saved one with it.</summary>
    private void NextLevel()
    {
        Clear();
        nextData = false;
        currentData += 1;
        DataManager.GamePlayData.CurrentMap += 1;
        data = LevelAt(currentData);
        Build();
        Tween.After(CurtainOpenDelay, TranslationScene.Hide);
    }
}
