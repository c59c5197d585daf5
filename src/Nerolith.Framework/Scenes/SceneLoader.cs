namespace Nerolith;

/// <summary>Loads a scene over several frames and changes to it as soon as it is ready.</summary>
public sealed class SceneLoader : GameSingleton<SceneLoader>
{
    public static void LoadScene(string sceneName) => instance.StartRoutine(LoadSceneRoutine(sceneName));

    private static IEnumerator<Wait> LoadSceneRoutine(string sceneName)
    {
        var load = Scene.LoadAsync(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.NextFrame;
        load.AllowActivation = true;
    }
}
