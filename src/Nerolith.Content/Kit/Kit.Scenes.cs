namespace Nerolith.Content;

// What several scenes have in common.
public static partial class Kit
{
    /// <summary>A scene's camera with its shakes. The returned rig is the game's to move; a shake moves only its child.</summary>
    public static CameraController ShakingCamera(float size = Camera.DefaultSize)
    {
        var camera = MainCamera(size);
        Clip[] shakes =
        [
            Animate("ShakeAcross", 0.32f).On(camera.Node.Name).Shake(0.16f, 0.06f),
            Animate("ShakeUp", 0.32f).On(camera.Node.Name).Shake(-0.07f, 0.15f),
        ];
        var rig = Clips(shakes).Named("CameraRig").Holding(camera);
        return rig.Node.Add(
            new CameraController
            {
                cam = camera,
                orthographicSizeBase = size,
                animation = rig,
                nameAnim = [.. shakes.Select(shake => shake.Name)],
            }
        );
    }

    /// <summary>The game's logo in slowly turning rays, for a canvas.</summary>
    public static UiRect Logo() =>
        Box(1020, 420, Icon("fx/rays", 1300).Tinted(0xFFE9B0, 0.3f), Icon("title/logo"), Glitter(8.5f, 2.4f).InPixels())
            .Named("Logo")
            .Playing(Loop("Shine", 60).On("rays").Spin(-1));

    /// <summary>
    /// Makes a canvas that dims the screen except for a rounded hole of this size. It takes no touches, and is
    /// invisible until its overlay is shown.
    /// </summary>
    public static T FocusCanvas<T>(T overlay, float holeWidth, float holeHeight, int order = 101)
        where T : FocusOverlay
    {
        overlay.materialFocus = new SpotlightMaterial { Shape = Art("ui/rounded") };
        overlay.positionVector = new Vector4(0, 0, holeWidth, holeHeight) / 1000;
        var shade = Shade().Inactive().Set(it => (it.Material, it.BlocksPointer) = (overlay.materialFocus, false));
        overlay.animation = new ClipPlayer
        {
            Clips =
            [
                Animate(overlay.nameAnimShow, 0.25f).On("Shade").FadeIn().Shown(),
                Animate(overlay.nameAnimHide, 0.3f).On("Shade").During(0, 0.25f).FadeOut().Shown(),
            ],
        };
        var marker = Box(holeWidth, holeHeight);
        (overlay as TutorialFocusController)?.targetObject = marker;
        UiCanvas(typeof(T).Name, shade, marker).Order(order).With(overlay.animation, overlay);
        return overlay;
    }
}
