namespace Nerolith;

/// <summary>Fits a scene's camera to the shape of the screen, and shakes it.</summary>
public sealed class CameraController : GameSingleton<CameraController>
{
    protected override bool OutlivesScenes => false;

    private const float DesignRatio = 9f / 16;

    public Camera cam = null!;
    public float orthographicSizeBase = 5.5f;
    public ClipPlayer? animation;

    /// <summary>The shakes, which are played in turn.</summary>
    public string[] nameAnim = [];
    public bool useMaxCameraSize;
    public float maxCameraSize;
    public bool useMinCameraSize;
    public float minCameraSize;
    public bool useTabletRule;

    private int indexAnim;

    public static int screenWidth => (int)Screen.Size.X;

    public static int screenHeight => (int)Screen.Size.Y;

    public static Camera? GetCamera => Current?.cam;

    public static void CameraShake() => Current?.PlayShake();

    public void PlayShake() => animation?.Play(nameAnim[indexAnim++ % nameAnim.Length]);

    /// <summary>The camera's size on a screen of this width to height. A narrow screen keeps the designed width.</summary>
    public float SizeFor(float ratio)
    {
        if (!useTabletRule && ratio >= DesignRatio)
            return cam.Size;
        var size = orthographicSizeBase * (ratio > DesignRatio ? ratio : DesignRatio / ratio);
        if (useMaxCameraSize)
            size = MathF.Min(size, maxCameraSize);
        return useTabletRule && useMinCameraSize ? MathF.Max(size, minCameraSize) : size;
    }

    protected override void InitSingleton()
    {
        cam.Size = SizeFor((float)screenWidth / screenHeight);
    }
}
