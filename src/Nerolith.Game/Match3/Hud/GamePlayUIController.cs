using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>The head-up display of a level scene: its canvas, the level screen on it and the picture behind the board.</summary>
public sealed partial class GamePlayUIController : GameSingleton<GamePlayUIController>
{
    protected override bool OutlivesScenes => false;

    private const float BannerHeight = 150;

    public Canvas canvas = null!;
    public MainGamePlayPopup mainPopup = null!;
    public Node moveCountTrans = null!;
    public Image backGroundGame = null!;

    /// <summary>The part of the display that gives way to an advert banner.</summary>
    public UiRect rectBanner = null!;

    /// <summary>The canvas's order in play.</summary>
    public int baseLayer;

    /// <summary>Its order above a dimmed board.</summary>
    public int useItemLayer;

    public Vector3 GetMoveCountPosition => moveCountTrans.Position with { Z = 0 };

    public void Open() => mainPopup.Open(null);

    public void Close() => mainPopup.DoForceClose();

    public void ForceActiveBanner(bool active) =>
        rectBanner.SetOffsets(new(0, active ? BannerHeight : 0), Vector2.Zero);

    protected override void InitSingleton()
    {
        this.RegisterListener(EventID.USE_TUTORIAL_INFO, () => canvas.Order = useItemLayer);
        this.RegisterListener(EventID.UN_USE_TUTORIAL_INFO, () => canvas.Order = baseLayer);
        ListenForAiming();
        backGroundGame.Sprite = Room.RoomLogic.Current.backGround;
        PopupManager.activeBannerAction = ForceActiveBanner;
    }

    protected override void OnEnable() => ForceActiveBanner(PopupManager.GetStateBannerActive);

    protected override void EndSingleton() => PopupManager.activeBannerAction = null;
}
