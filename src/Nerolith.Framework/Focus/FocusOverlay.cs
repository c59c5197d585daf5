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

    public void HideFocus() => animation?.Play(nameAnimHide);

    protected void Appear(Vector2 size)
    {
        // The material's two names are crossed.
        materialFocus.SetFloat("_ScreenHeight", size.X);
        materialFocus.SetFloat("_ScreenWidth", size.Y);
        animation?.Play(nameAnimShow);
    }

    protected void PlaceHole(UiRect target, Vector2 size)
    {
        var corner = Rect.FractionAt(target.WorldPoint(Vector2.Zero)) * size / PixelsPerMaterialUnit;
        (positionVector.X, positionVector.Y) = (corner.X, corner.Y);
        materialFocus.SetVector("_Position", positionVector);
    }
}
