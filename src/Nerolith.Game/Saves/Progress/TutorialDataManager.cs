namespace Nerolith.Data;

/// <summary>The saved position in the tutorials.</summary>
[Serializable]
public sealed class TutorialDataObject : DataObject
{
    /// <summary>The id of the next tutorial; 0 is the tutorial level.</summary>
    public int currentId;
    public int currentStep;
}

/// <summary>The player's position in the tutorials.</summary>
public sealed class TutorialDataManager() : ObjectDataManager<TutorialDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "TutorialDataFile.binary";

    public TutorialDataObject GetData => Record;

    public void NextTutorial() => Set(ref Record.currentId, Record.currentId + 1);
}
