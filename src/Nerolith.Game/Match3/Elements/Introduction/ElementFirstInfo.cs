namespace Nerolith.Match3;

/// <summary>Introduces a level's new element: it dims the board, shows a card, and holds the game until a tap.</summary>
public sealed partial class ElementFirstInfo : GameSingleton<ElementFirstInfo>
{
    protected override bool OutlivesScenes => false;

    public TitleObjectText title = null!;
    public Canvas canvas = null!;

    /// <summary>Dims the whole board.</summary>
    public Dimmer sprLayer = null!;
    public DetectMaskTutorial detectWithMask = null!;

    /// <summary>Seconds before a tap is accepted.</summary>
    public float timeConfig = 1;

    /// <summary>
    /// The camera's size in the level's own view. The card has its own size there, and keeps that size in the world
    /// where a designer's view draws back, so that it stands by the board as in play.
    /// </summary>
    public float viewSize;

    /// <summary>The point of the world at which the title stands.</summary>
    private Vector2 titleAt;

    private Action? action;
    private float timer;

    /// <summary>An introduction waits for its tap.</summary>
    public bool blockInput { get; private set; }

    public static void ShowNewElement(ElementNew dataNew, Action actionOnClick)
    {
        Current?.sprLayer.Show();
        Current?.Begin(dataNew, actionOnClick);
    }

    public static void ShowNewElementWithMask(ElementNew dataNew, Action actionOnClick)
    {
        Current?.detectWithMask.HighLight(dataNew.positions.Select(Match3Logic.GetSlotByIndex));
        Current?.Begin(dataNew, actionOnClick);
    }

    public void SetText(string text)
    {
        BindCamera();
        title.SetText(text);
    }

    /// <summary>The title stands at this point of the world, wherever the camera goes after.</summary>
    public void SetPositionText(Vector2 position)
    {
        BindCamera();
        titleAt = position;
        PlaceTitle();
    }

    /// <summary>
    /// Puts the card where the camera now sees its point of the world, at its size in the level's own view. The card
    /// moves with the camera, so a view that moves the camera calls this after.
    /// </summary>
    public void PlaceTitle()
    {
        if (canvas.Camera is not { } camera)
            return;
        var card = title.textTrans;
        var seen = camera.WorldToScreen(new(titleAt, 0));
        card.LocalPosition = new(seen - Screen.Center, card.LocalPosition.Z);
        card.LocalScale = new(OwnSize(camera) / camera.Size);
    }

    /// <summary>The world's rectangle of the card while it shows, at its size in the level's own view.</summary>
    public Rect? TitleArea
    {
        get
        {
            if (!title.IsShown || !canvas.IsActive() || canvas.Camera is not { } camera)
                return null;
            var (extent, unit) = (title.Extent, 2 * OwnSize(camera) / Screen.Height);
            return Rect.FromCorners(titleAt + extent.Min * unit, titleAt + extent.Max * unit);
        }
    }

    protected override void InitSingleton()
    {
        this.RegisterListener(EventID.LOAD_MAP, Hide);
    }

    // Late, so that the board's input has already refused the closing tap.
    protected override void OnLateFrame()
    {
        timer += Time.Delta;
        if (blockInput && timer >= timeConfig && Input.Touch is { Phase: TouchPhase.Began })
            PointerDown();
    }

    private void Begin(ElementNew dataNew, Action actionOnClick)
    {
        SetText(dataNew.description);
        SetPositionText(new(dataNew.posX, dataNew.posY));
        title.PlayAnim();
        (action, timer, blockInput, Match3Logic.LockInput) = (actionOnClick, 0, true, true);
        this.PostEvent(EventID.USE_TUTORIAL_INFO);
    }

    private void PointerDown()
    {
        var next = action;
        Hide();
        Match3Logic.LockInput = false;
        next?.Invoke();
    }

    private void Hide()
    {
        if (!blockInput)
            return;
        (action, blockInput) = (null, false);
        detectWithMask.Clear();
        sprLayer.Hide();
        title.HideAnim();
        this.PostEvent(EventID.UN_USE_TUTORIAL_INFO);
    }

    private float OwnSize(Camera camera) => viewSize > 0 ? viewSize : camera.Size;

    private void BindCamera()
    {
        canvas.Camera ??= Camera.Main;
        canvas.SetActive(true);
    }
}
