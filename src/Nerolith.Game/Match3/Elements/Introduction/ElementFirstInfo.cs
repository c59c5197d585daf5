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

    public void SetPositionText(Vector2 position)
    {
        BindCamera();
        title.textTrans.Position = new(position, title.textTrans.Position.Z);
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

    private void BindCamera()
    {
        canvas.Camera ??= Camera.Main;
        canvas.SetActive(true);
    }
}
