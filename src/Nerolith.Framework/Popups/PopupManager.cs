namespace Nerolith.UISystem;

/// <summary>Owns the canvas on which all popups and toasts appear. It is made on first use and outlives scenes.</summary>
public sealed partial class PopupManager : GameSingleton<PopupManager>
{
    public const string PopupResourcePath = "Popups/";

    private const int OrderOverScene = 100;
    private const float BannerHeight = 150;

    public Canvas canvas = null!;
    public UiRect rectBase = null!;
    public UiGroup group = null!;
    public LayerData[] layerDatas = [];
    public ToastManager? toast;
    public Node locker = null!;

    private bool bannerActive;

    /// <summary>The live one, or a copy of its template when there is none.</summary>
    public static new PopupManager instance =>
        Current ?? Resources.Require<PopupManager>(PopupResourcePath + nameof(PopupManager)).Instantiate();

    /// <summary>Told whenever the advert banner comes or goes.</summary>
    public static Action<bool>? activeBannerAction { get; set; }

    public static bool GetStateBannerActive => instance.bannerActive;

    public static Vector2 GetSizeDelta => instance.Node.Get<UiRect>().Size;

    public static bool IsOverlay => instance.canvas.IsOverlay;

    public static int GetOrderLayer => instance.canvas.Order;

    public static bool IsLocked => Current is { locker.IsActive: true };

    /// <summary>Swallows every touch, or stops doing so. It is a plain switch: holders are not counted.</summary>
    public static void Lock(bool isLock) => instance.locker.SetActive(isLock);

    public static void ShowToast(string textValue)
    {
        if (instance.toast is { } toasts)
            toasts.ShowToast(textValue);
        else
            Log.Error("Missing Toast  game still running , just return");
    }

    public static void Hide(bool isHide) => Fade(instance.group, isHide);

    public static void Hide(LayerPopup layer, bool isHide) => Fade(instance.FindLayer(layer)?.Group, isHide);

    public static Node? GetLayerTransform(LayerPopup layer) => instance.FindLayer(layer)?.Rect.Node;

    public static void ActiveBanner(bool active)
    {
        instance.bannerActive = active;
        instance.rectBase.SetOffsets(new(0, active ? BannerHeight : 0), Vector2.Zero);
        activeBannerAction?.Invoke(active);
    }

    /// <summary>Stands the popups in a camera's world, or over the screen when there is none.</summary>
    public static void SetCamera(Camera? cam, float distance)
    {
        var canvas = instance.canvas;
        if (cam is not null)
            (canvas.Order, canvas.Distance) = (OrderOverScene, distance);
        canvas.Camera = cam;
    }

    private static void Fade(UiGroup? faded, bool isHide)
    {
        if (faded is not null)
            (faded.Alpha, faded.Interactable, faded.BlocksPointer) = (isHide ? 0 : 1, !isHide, !isHide);
    }

    private LayerData? FindLayer(LayerPopup layer) => layerDatas.FirstOrDefault(data => data.Layer == layer);
}
