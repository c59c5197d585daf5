namespace Nerolith.Engine;

/// <summary>Plays clips while it is running. Volume, pitch and group also change what is already playing.</summary>
public sealed class SoundSource : Component
{
    private float secondsLeft;
    private Tween? fade;

    public SoundClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.05f, 8);
    } = 1;

    public MixerGroup? Group { get; set; }
    public bool IsPlaying => secondsLeft > 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, loop: false);

    public void Stop()
    {
        fade?.Kill();
        secondsLeft = 0;
        Mixer.Stop(this);
    }

    /// <summary>
    /// Turns the volume down to 0, where it stays, and stops. Playing again meanwhile ends the fade. The fade is the
    /// source's own, so the end of a level cannot leave a sound half faded and playing for ever.
    /// </summary>
    public void FadeOut(float seconds)
    {
        using var lasting = WorkScope.Game.Enter();
        if (fade is not { IsAlive: true })
            fade = Tween.Value(Volume, 0, seconds, volume => Volume = volume).OnComplete(Stop);
    }

    protected override void OnDisable() => Stop();

    internal bool Advance(float seconds)
    {
        secondsLeft -= seconds * Pitch;
        return IsPlaying;
    }

    private void Start(SoundClip? clip, bool loop)
    {
        if (clip is not { Frames: > 0 } || !IsRunning)
            return;
        secondsLeft = Math.Max(secondsLeft, loop ? float.PositiveInfinity : clip.Seconds);
        Mixer.Start(this, clip, loop);
    }
}
