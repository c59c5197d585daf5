namespace Nerolith;

/// <summary>The scenes between which the game moves.</summary>
public static class SceneName
{
    public const string Home = "Home";
    public const string Main = "Main";
    public const string MainCombat = "MainCombat";
    public const string TutorialSwap = "TutorialSwap";

    /// <summary>Says, in place of play, which save file cannot be read.</summary>
    public const string UnreadableSave = "UnreadableSave";
}
