namespace Nerolith;

/// <summary>Where the board reports its strong effects. A desktop has no vibrator, so they end here.</summary>
public sealed class GameVibrationManager : GameSingleton<GameVibrationManager>
{
    /// <summary>The player's switch for this run; the settings dialog saves it.</summary>
    public bool isMute;

    public static void Init() => _ = instance;

    public static void SetMute(bool mute) => instance.isMute = mute;

    public static void Vibrate() { }
}
