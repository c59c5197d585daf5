namespace Nerolith.Playtest;

/// <summary>The running wave, in the terms of its <see cref="WavePicture"/>.</summary>
public static class Arena
{
    public static CombatSlot Cell(int row, int column) => Match3Logic.GetCombatSlot(new GridPosition(row, column));

    public static EnemyGroup Group(char letter) => Group<EnemyGroup>(letter);

    public static T Group<T>(char letter)
        where T : CombatGroup => (T)Match3Logic.combatGroups.First(group => group.data.groupOrder == letter - 'A');

    /// <summary>Sends projectiles up a column from the board's top row, and plays on until they are gone.</summary>
    public static void Shoot(this TestApp app, int column, int count = 1)
    {
        CombatSolve.Current!.AddItemExecute(ItemId.Red, count, column);
        app.Run(count * CombatSolve.Current.timeStep);
        app.RunUntil(() => !CombatSolve.HasItemPlaying);
    }

    /// <summary>Lets the enemies act as after so many moves, with time for each action to play out.</summary>
    public static void PassMoves(this TestApp app, int count = 1, float secondsEach = 1)
    {
        for (var move = 0; move < count; move++)
        {
            Match3Logic.ExecuteBufferMoveCountAction();
            app.Run(secondsEach);
        }
    }
}
