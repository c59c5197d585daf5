/*
 * Shows each saved mute flag inverted, so a switch is on while its channel is not muted. A click
 * stores the flipped flag, hands it to the manager and redraws all three switches.
 */
using Nerolith.Data;

namespace Nerolith.UI;

/// <summary>The switches for music, sound and vibration. Each click is saved and applied at once.</summary>
public sealed class MuteSwitches : Component
{
    public ItemCheckBoxUI music = null!;
    public ItemCheckBoxUI effect = null!;
    public ItemCheckBoxUI vibration = null!;

    public void InitValue()
    {
        var player = DataManager.GamePlayData;
        Bind(music, player.IsMuteMusic, mute => AudioManager.SetMuteMusic(player.IsMuteMusic = mute));
        Bind(effect, player.IsMuteEffect, mute => AudioManager.SetMuteEffect(player.IsMuteEffect = mute));
        Bind(vibration, player.IsMuteVibration, mute => GameVibrationManager.SetMute(player.IsMuteVibration = mute));
    }

    private void Bind(ItemCheckBoxUI box, bool isMute, Action<bool> setMute)
    {
        box.Show(new(!isMute, Toggle));

        void Toggle()
        {
            setMute(!isMute);
            // Toggle keeps the flag from binding time, so without this rebinding a second click
            // would set the same value again.
            InitValue();
        }
    }
}
