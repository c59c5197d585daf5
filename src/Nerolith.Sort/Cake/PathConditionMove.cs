namespace Nerolith.Sort;

/// <summary>Slides a short train along its own path: in to where it waits, and out to the path's end.</summary>
public sealed class PathConditionMove : Component
{
    private const float SlideSeconds = 0.75f;
    private const float LeaveDelay = 0.25f;

    public SplinePath? path;

    /// <summary>Where the train waits.</summary>
    public float centerDistance;

    /// <summary>The path's length, measured when the mover is first active.</summary>
    public float distancePath;
    public PathFollowTrain? train;

    /// <summary>On while the train slides; from the start of a slide out until the next slide in ends.</summary>
    public bool isMoving;
    public Curve curveMoveFinish = Ease.InBack;
    public Curve curveMoveStart = Ease.OutBack;
    public SoundClip? slideSound;

    public void MoveStart()
    {
        isMoving = true;
        AudioManager.PlayEffectWithBuffer(slideSound);
        Tween
            .Value(0, 1, SlideSeconds, value => train?.Move(centerDistance * value))
            .Eased(curveMoveStart)
            .OnComplete(() => isMoving = false)
            .For(this);
    }

    public void MoveFinish(Action onComplete)
    {
        isMoving = true;
        Tween
            .Value(0, 1, SlideSeconds, value => train?.Move(centerDistance + (distancePath - centerDistance) * value))
            .Eased(curveMoveFinish)
            .Delayed(LeaveDelay)
            .OnStart(() => AudioManager.PlayEffectWithBuffer(slideSound))
            .OnComplete(onComplete)
            .For(this);
    }

    protected override void OnCreate() => distancePath = path?.Length ?? 0;
}
