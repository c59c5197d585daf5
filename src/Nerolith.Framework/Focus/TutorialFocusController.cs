/*
 * Focusing reads the object's position just once; each frame then places the hole again from the
 * marker, so an object that moves later is not followed.
 */
namespace Nerolith;

/// <summary>The tutorial level's overlay. Its hole follows a marker, which is moved onto the thing to look at.</summary>
public sealed class TutorialFocusController : FocusOverlay
{
    public UiRect? targetObject;

    private static TutorialFocusController? Current => SingletonSlot<TutorialFocusController>.Current;

    public static void Focus(Node objectToFocus) => Current?.FocusObject(objectToFocus);

    public static void Hide() => Current?.HideFocus();

    public void FocusObject(Node objectToFocus)
    {
        // Without a marker the screen still darkens, but this class places no hole.
        targetObject?.Node.Position = Here(objectToFocus, objectToFocus.Position);
        Appear(Rect.Size);
    }

    protected override void OnCreate() => SingletonSlot<TutorialFocusController>.Take(this, outlivesScenes: false);

    protected override void OnDestroy() => SingletonSlot<TutorialFocusController>.Leave(this);

    protected override void OnFrame()
    {
        if (targetObject is not null)
            PlaceHole(targetObject, Rect.Size);
    }
}
