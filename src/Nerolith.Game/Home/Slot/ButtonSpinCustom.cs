namespace Nerolith.UI;

/// <summary>
/// The spin button. Its face sinks while pressed, and stays down while a hold keeps the machine spinning: the
/// release after such a hold leaves it down, and the next press ends the hold.
/// </summary>
public sealed class ButtonSpinCustom : ButtonCustom
{
    private const float MoveSeconds = 0.15f;

    public Node visual = null!;
    public Vector3 localMoveTarget;

    /// <summary>The shade under the face.</summary>
    public Node fade = null!;
    public Curve curveMoveDown = Curve.Linear;
    public Curve curveMoveUp = Curve.Linear;
    public PressAction? pressAction;

    private bool isPress;
    private bool stopAction;

    public bool IsPressed => isPress;

    /// <summary>Both tweens are read on a press and on a release, so each read does its share of the hold.</summary>
    protected override Tween DownTween
    {
        get
        {
            fade.SetActive(true);
            if (pressAction?.OnPassPressed() == true)
                stopAction = true;
            return visual.TweenLocalPosition(localMoveTarget, MoveSeconds).Eased(curveMoveDown);
        }
    }

    /// <inheritdoc cref="DownTween"/>
    protected override Tween UpTween
    {
        get
        {
            fade.SetActive(false);
            if (pressAction is { } action)
            {
                if (!stopAction && action.OnPassPressed())
                    return Tween.After(0, static () => { });
                stopAction = false;
                action.OnResetPress();
                action.OnExecuteActionStop();
            }
            return visual.TweenLocalPosition(Vector3.Zero, MoveSeconds).Eased(curveMoveUp);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isPress = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isPress = false;
    }

    /// <summary>Lifts the face from the pressed place.</summary>
    public override void OnReset()
    {
        visual.KillTweens();
        visual.LocalPosition = localMoveTarget;
        visual.TweenLocalPosition(Vector3.Zero, MoveSeconds).Eased(curveMoveUp);
    }

    protected override void OnEnable()
    {
        fade.SetActive(true);
        Release();
        OnReset();
    }

    protected override void OnDisable()
    {
        fade.SetActive(false);
        Release();
    }

    protected override void OnFixedStep()
    {
        if (!isPress || pressAction is null)
            return;
        var was = pressAction.OnPassPressed();
        pressAction.OnUpdatePress(Time.FixedStep);
        if (!was && pressAction.OnPassPressed())
            pressAction.OnExecuteAction();
    }

    private void Release()
    {
        isPress = stopAction = false;
        pressAction?.OnResetPress();
    }
}
