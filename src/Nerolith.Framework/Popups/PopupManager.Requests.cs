using System.Diagnostics.CodeAnalysis;

namespace Nerolith.UISystem;

// A layer is free from the moment its popup is told to close, while that popup is still playing its way out.
public sealed partial class PopupManager
{
    private readonly List<PopupData> requests = [];
    private readonly Dictionary<LayerPopup, PopupBase> popupOpening = [];
    private readonly Dictionary<string, PopupBase> popupPool = [];
    private readonly List<LayerPopup> popupBackList = [];

    /// <summary>Replaces the layer's popup, or waits for its turn if the layer is a sequence or the popup refuses.</summary>
    public static void Open(string popupName, LayerPopup layer, object? data = null)
    {
        instance.requests.Add(new(popupName, layer, data));
        if (!instance.IsLayerOpening(layer))
            instance.OpenNext(layer);
        else if (!IsPopupSequence(layer))
            Close(layer);
    }

    /// <summary>Closes the layer's popup unless it refuses. The main layer takes both sub-layers with it.</summary>
    public static void Close(LayerPopup layer)
    {
        if (!instance.GetPopup(layer, out var popup) || !popup.CanClose)
            return;
        instance.DoClose(layer);
        if (layer != LayerPopup.Main)
            return;
        instance.DoClose(LayerPopup.Sub1);
        instance.DoClose(LayerPopup.Sub2);
    }

    /// <summary>Makes a popup ahead of its first opening.</summary>
    public static void SpawnPopup(string popupName) => instance.LoadPopup(popupName, LayerPopup.Main);

    public static bool IsPopupSequence(LayerPopup layer) => layer is LayerPopup.Notify;

    public static bool IsBackable(LayerPopup layer) => layer is LayerPopup.Sub1 or LayerPopup.Sub2 or LayerPopup.Notify;

    public bool GetPopup(LayerPopup layer, [NotNullWhen(true)] out PopupBase? popup) =>
        popupOpening.TryGetValue(layer, out popup);

    public bool IsLayerOpening(LayerPopup layer) => popupOpening.ContainsKey(layer);

    public bool HasPopupInQueue(LayerPopup layer) => requests.Exists(request => request.Layer == layer);

    public void DoBack()
    {
        if (popupBackList is [.., var newest])
            Close(newest);
    }

    public void ClearPopup()
    {
        foreach (var popup in popupPool.Values)
            popup.Node.Destroy();
        popupPool.Clear();
        requests.Clear();
        popupOpening.Clear();
        popupBackList.Clear();
    }

    internal static void CloseStart(LayerPopup layer)
    {
        if (!IsPopupSequence(layer))
            instance.OpenNext(layer);
    }

    internal static void CloseFinish(LayerPopup layer)
    {
        if (IsPopupSequence(layer))
            instance.OpenNext(layer);
    }

    private void OpenNext(LayerPopup layer)
    {
        if (requests.Find(request => request.Layer == layer) is not { } oldest)
            return;
        requests.Remove(oldest);
        if (LoadPopup(oldest.Name, layer) is { } popup)
            DoOpen(popup, oldest);
    }

    private void DoOpen(PopupBase popup, PopupData request)
    {
        // A request made while the layer was between two popups may have taken it already.
        DoClose(request.Layer);
        popup.Node.SetParent(GetLayerTransform(request.Layer), keepWorldPose: false);
        popup.Node.SiblingIndex = int.MaxValue;
        popup.Open(request);
        popupOpening[request.Layer] = popup;
        if (IsBackable(request.Layer))
            popupBackList.Add(request.Layer);
    }

    private void DoClose(LayerPopup layer)
    {
        if (!popupOpening.Remove(layer, out var popup))
            return;
        popupBackList.Remove(layer);
        popup.DoClose();
    }

    private PopupBase? LoadPopup(string popupName, LayerPopup layer)
    {
        if (popupPool.TryGetValue(popupName, out var popup))
            return popup;
        if (Resources.Find<PopupBase>(PopupResourcePath + popupName) is not { } template)
        {
            Log.Error($"Missing popup prefab: {PopupResourcePath}{popupName}");
            return null;
        }
        popup = template.Instantiate(GetLayerTransform(layer));
        popup.Init();
        popup.Node.SetActive(false);
        return popupPool[popupName] = popup;
    }
}
