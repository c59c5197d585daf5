namespace Nerolith;

/// <summary>Plays its clip through <see cref="GameAudio"/> on the Enter key.</summary>
public sealed class TestGameAudio : Component
{
    public SoundClip? clip;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Enter))
            return;
        Log.Info("Input");
        GameAudio.PlayEffectWithBuffer(clip);
    }
}
