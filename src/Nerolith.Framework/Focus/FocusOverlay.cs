namespace Nerolith;

/// <summary>Darkens the screen except for a hole, which its material cuts.</summary>
public abstract class FocusOverlay : Widget
{
    private const float PixelsPerMaterialUnit = 1000;

    public Material materialFocus = null!;
    public ClipPlayer? animation;
    public string nameAnimShow = "Show";
    public string nameAnimHide = "Hide";

    /// <summary>The hole's left, bottom, width and height, in thousands of pixels; the size is the template's.</summary>
    public Vector4 positionVector;

    private bool isShown;

    public void HideFocus()
    {
        // Some callers hide without having shown, and the clip begins at full darkness.
        if (isShown)
            animation?.Play(nameAnimHide);
        isShown = false;
    }

    protected void Appear(Vector2 size)
    {
        isShown = true;
        // The material's two names are crossed.
        materialFocus.SetFloat("_ScreenHeight", size.X);
        materialFocus.SetFloat("_ScreenWidth", size.Y);
        animation?.Play(nameAnimShow);
    }

    /// <summary>The point of this overlay that covers a position of another node's world.</summary>
    protected Vector3 Here(Node other, Vector3 world) =>
        Node.FindInParents<Canvas>()!.ScreenToWorld(Ui.ToScreen(other, world));

    protected void PlaceHole(UiRect target, Vector2 size)
    {
        var corner = Rect.FractionAt(Here(target.Node, target.WorldPoint(Vector2.Zero))) * size / PixelsPerMaterialUnit;
        (positionVector.X, positionVector.Y) = (corner.X, corner.Y);
        materialFocus.SetVector("_Position", positionVector);
    }
}
