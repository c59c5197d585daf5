namespace Nerolith.Sort;

/// <summary>
/// A slider gesture played from a script rather than a finger: switching it on presses the slider at
/// <see cref="position"/>, the slider follows <see cref="position"/> as whatever plays the gesture moves it, and
/// <see cref="OnUp"/> lets go.
/// </summary>
public sealed class FixInputByAnim : Component
{
    public Camera? cam;
    public int FOV = 26;

    /// <summary>The scripted finger, in screen points; whatever plays the gesture writes it.</summary>
    public Vector3 position;
    public UIInputSlide? input;

    protected override void OnEnable() => input?.OnDown(position);

    protected override void OnFrame()
    {
        input?.OnUpdatePosition(position);
        // A real finger going down holds the stations off as well; the secondary button lets them unload again.
        if (Input.Pressed)
            Transfers.Allow(false);
        if (Input.SecondaryPressed)
            Transfers.Allow(true);
    }

    public void OnUp() => input?.OnUp(position);

    public void OnDown() => Transfers.Allow(false);

    public void ZoomCamera() => cam?.TweenFieldOfView(FOV, 1);
}
