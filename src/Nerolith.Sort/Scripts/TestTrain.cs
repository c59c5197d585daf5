namespace Nerolith.Sort;

/// <summary>Loads a car with a pile of one kind of stack item each time it is switched on.</summary>
public sealed class TestTrain : Component
{
    public TrainItem? train;

    /// <summary>The stack item's kind.</summary>
    public int id;
    public int count;
    public BoardInGame? board;

    protected override void OnEnable()
    {
        if (train is null)
            return;
        train.ClearAll();
        if (board?.GetTemplateById(id) is { } template)
            for (var i = 0; i < count; i++)
                train.items.Add(BoardInGame.Spawn(template));
        train.ReUpdateVisual();
    }
}
