using Nerolith.Data;

namespace Nerolith.Content;

/// <summary>The entry to this assembly for the programs that host the game.</summary>
public static class GameContent
{
    public const string StartScene = "Start";

    /// <summary>
    /// Makes the game's scenes and templates known to the engine, and readies its saves; once for each launch, before
    /// the save folder is claimed.
    /// </summary>
    public static void Register()
    {
        Catalogue.Add(typeof(GameContent).Assembly);
        DataManager.Ready();
    }
}
