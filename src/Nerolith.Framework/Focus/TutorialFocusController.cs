namespace Nerolith;

/// <summary>The tutorial level's overlay. Its hole follows a marker, which is moved onto the thing to look at.</summary>
public sealed class TutorialFocusController : FocusOverlay
{
    private static TutorialFocusController? instance;

    public UiRect? targetObject;

    private static TutorialFocusController? Current => instance is { IsDestroyed: false } ? instance : null;

    public static void Focus(Node objectToFocus) => Current?.FocusObject(objectToFocus);

    public static void Hide() => Current?.HideFocus();

    public void FocusObject(Node objectToFocus)
    {
        targetObject?.Node.Position = Here(objectToFocus, objectToFocus.Position);
        Appear(Rect.Size);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (targetObject is not null)
            PlaceHole(targetObject, Rect.Size);
    }
}
