namespace Nerolith.UI;

/// <summary>The reels' ticking, which slows down with them.</summary>
public sealed class SlotMachineSound : Component
{
    /// <summary>Played as the reels set off.</summary>
    public SoundClip? clipStart;
    public SoundClip clipRoll = null!;

    /// <summary>Seconds between two ticks, by speed.</summary>
    public Curve timeStepBySpeed = Curve.Linear;

    /// <summary>The speed, by the share of <see cref="duration"/> that has passed.</summary>
    public Curve speedCurve = Curve.Linear;

    /// <summary>A tick's pitch, by the share of <see cref="duration"/> that has passed.</summary>
    public Curve pitchBySpeed = Curve.Constant(1);
    public bool usePitch;
    public float duration = 2;

    private Tween? tweenPlay;
    private float speed;
    private float pitch = 1;
    private float timer;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        tweenPlay?.Kill();
        isPlaying = true;
        AudioManager.PlayEffect(clipStart);
        tweenPlay = Tween
            .Value(0, 1, duration, Pace)
            .Eased(Ease.Linear)
            .InFixedSteps()
            .OnComplete(() => isPlaying = false)
            .For(this);
    }

    protected override void OnFixedStep()
    {
        if (!isPlaying || timeStepBySpeed.Evaluate(speed) >= (timer += Time.FixedStep))
            return;
        AudioManager.PlayEffect(clipRoll, pitch: usePitch ? pitch : 1);
        timer = 0;
    }

    private void Pace(float share) => (speed, pitch) = (speedCurve.Evaluate(share), pitchBySpeed.Evaluate(share));
}
