namespace Nerolith.Tutorial;

/// <summary>The home tutorials. Their ids count up from 1, because the tutorial level is number 0.</summary>
public sealed class TutorialDataConfigCollection : ConfigAsset
{
    public TutorialDataConfig[] configs = [];

    public TutorialDataConfig? GetConfig(int id) => First(configs, id, row => row.id);

    public bool HasTutorial(int id) => GetConfig(id) is not null;
}

/// <summary>One home tutorial.</summary>
public sealed class TutorialDataConfig : IShared
{
    public int id;
    public List<TutorialStepData> steps = [];
}

/// <summary>One step of a home tutorial.</summary>
public sealed class TutorialStepData : IShared
{
    public int idStep;

    /// <summary>The id of the handler that runs the step.</summary>
    public int valueInt;
    public string valueString = "";
    public string description = "";
}
