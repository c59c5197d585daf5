namespace Nerolith.Workbench;

/// <summary>Lets the start scene set the game's services up, then leaves it for a scene of the designer's choice.</summary>
internal sealed class Shortcut : Component
{
    public string destination = "";

    /// <summary>
    /// Without a <paramref name="scene"/> the game takes its usual way, as it does while a save file cannot be read: it
    /// then only says so.
    /// </summary>
    public static void StartUpThen(string? scene)
    {
        Scene.Load(GameContent.StartScene);
        if (scene is not (null or GameContent.StartScene) && Journal.Open() is null)
            Scene.Add(Alone(new Shortcut { destination = scene })).Node.SurvivesSceneLoads = true;
    }

    // By the end of the first frame every start step has run, and the load that they asked for can be overruled.
    protected override void OnLateFrame()
    {
        // A level starts as the level dialog's Play starts one, or a life lost in it would be given straight back.
        if (destination is SceneName.Main or SceneName.MainCombat)
            Lives.BeginLevel();
        Scene.Load(destination);
        Scene.Find<TitleCard>()?.Node.Destroy();
        Node.Destroy();
    }
}
