namespace Nerolith.Sort;

/// <summary>The sort scene's camera: each level sets its field of view, kept as wide on any screen as on a 9:16 one.</summary>
public sealed class BoardInGameCamera : GameSingleton<BoardInGameCamera>
{
    private const float MoveSeconds = 1;

    public Camera cam = null!;
    public int currentPOV = 26;

    /// <summary>The share of a 9:16 screen's field of view that keeps this screen's width.</summary>
    public static float GetRatio => Camera.PortraitFieldOfView(1);

    protected override bool OutlivesScenes => false;

    /// <summary>Eases the field of view to the level's over a second.</summary>
    public void Move(int fov)
    {
        currentPOV = fov;
        cam.TweenFieldOfView(GetRatio * fov, MoveSeconds);
    }

    public void SetCameraPosition(Vector3 position) => cam.Node.Position = position;
}
