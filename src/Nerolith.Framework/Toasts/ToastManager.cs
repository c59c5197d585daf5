/*
 * Shows each message on the next toast of a ring cloned from one template, hiding the previous one
 * first. Init runs both at start and before each message, so a message sent early still finds its
 * toasts; without a template the ring stays empty and the message is dropped.
 */
namespace Nerolith.UISystem;

/// <summary>Shows short messages on a ring of toasts.</summary>
public sealed class ToastManager : Component
{
    private const int ToastMessagePool = 8;

    public UiRect layerOverlay = null!;
    public ToastItem? template;

    private readonly List<ToastItem> activeToast = [];
    private int currentIndex;

    public void ShowToast(string message)
    {
        Init();
        if (activeToast.Count == 0)
            return;
        activeToast[currentIndex].Hide();
        // With eight toasts the index runs 1, 2 and so on to 7, then 0, so the ninth message
        // reuses the toast of the first.
        currentIndex = (currentIndex + 1) % activeToast.Count;
        activeToast[currentIndex].Node.SiblingIndex = int.MaxValue;
        activeToast[currentIndex].Show(message);
    }

    protected override void OnStart() => Init();

    private void Init()
    {
        if (template is null)
        {
            Log.Error("Missing Prefab Toast, Can't Show Toast -> Don't worry , game still running , just return");
            return;
        }
        while (activeToast.Count < ToastMessagePool)
        {
            activeToast.Add(template.Instantiate(layerOverlay.Node));
            activeToast[^1].Node.SetActive(true);
        }
    }
}
