namespace Nerolith;

/// <summary>Where the board reports its strong effects. A desktop has no vibrator, so they end here.</summary>
public sealed class GameVibrationManager : Component
{
    private static GameVibrationManager Instance =>
        field ??= Scene
            .Add(new Node(nameof(GameVibrationManager)) { SurvivesSceneLoads = true })
            .Add<GameVibrationManager>();

    /// <summary>The player's switch for this run; the settings dialog saves it.</summary>
    public bool isMute;

    public static void Init() => _ = Instance;

    public static void SetMute(bool mute) => Instance.isMute = mute;

    public static void Vibrate() { }
}
