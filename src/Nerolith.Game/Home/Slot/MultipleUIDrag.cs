namespace Nerolith;

/// <summary>
/// The bet wheel: a strip of bets that a drag turns by exactly one entry, however far it goes, and that hides
/// itself a while after the last drag.
/// </summary>
public sealed class MultipleUIDrag : Component, IPressHandler, IDragHandler
{
    /// <summary>The wheel's place for entry 0; far from 0, so that a turn back never goes below it.</summary>
    public float startParam = 5;
    public float sensitivity = 0.5f;

    /// <summary>The share of the way to the target covered, by seconds since the last step. It reaches 1.</summary>
    public Curve curveSpeed = Curve.Straight((0, 0.1f), (0.3f, 1));
    public ClipPlayer? animation;
    public string animShow = "";
    public List<SlotVisualMultiple> visualSlots = [];

    /// <summary>The bets, in bet order.</summary>
    public List<DataItemMultiple> dataItems = [];
    public float itemSpacing = 150;

    /// <summary>An entry's scale is this over its distance from the centre; a drag is divided by it.</summary>
    public float scaleBySpace = 150;
    public Vector2 limitScale = new(0.7f, 1);

    /// <summary>The centre window, along x.</summary>
    public float limitTopYSelected = 40;
    public float limitBottomYSelected = -40;

    /// <summary>Seconds without a drag after which the wheel hides.</summary>
    public float timeAlive = 2;
    public SoundClip? clip;

    private float tParam = 5;
    private float targetTParam;
    private float oldTargetTParam;
    private float downTParam;
    private float downX;
    private float timerMove;
    private float timerAlive;
    private bool isDrag;
    private bool showed;

    private int Count => dataItems.Count;
    private float Step => 1f / Count;

    /// <summary>The entry at the centre, counted on without wrapping.</summary>
    public int centerIndex { get; private set; }

    public void Init(int currentIndex)
    {
        tParam = targetTParam = startParam + currentIndex / (float)Count;
        SelectCenter();
        Draw();
    }

    public void Show()
    {
        timerAlive = 0;
        Node.SetActive(true);
        if (showed)
            return;
        showed = true;
        animation?.Play(animShow);
    }

    public void Hide()
    {
        Node.SetActive(false);
        showed = false;
    }

    public void NextValue()
    {
        timerMove = 0;
        targetTParam += Step;
        Stepped();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isDrag = true;
        (downX, downTParam, oldTargetTParam, timerMove) = (pointer.Position.X, tParam, targetTParam, 0);
    }

    public void OnDrag(PointerEvent pointer) =>
        tParam = downTParam - (pointer.Position.X - downX) * sensitivity / scaleBySpace * Step;

    public void OnPointerUp(PointerEvent pointer)
    {
        isDrag = false;
        if (tParam < downTParam)
        {
            targetTParam = oldTargetTParam - Step <= 0 ? 0 : oldTargetTParam - Step;
            SlotMachineLogic.PreviousMultiple(out _);
        }
        else if (tParam > downTParam)
        {
            targetTParam = oldTargetTParam + Step;
            SlotMachineLogic.NextMultiple(out _);
        }
        else
        {
            targetTParam = oldTargetTParam;
            return;
        }
        Stepped();
    }

    protected override void OnFixedStep()
    {
        Draw();
        if (!isDrag)
            tParam += (targetTParam - tParam) * Math.Clamp(curveSpeed.Evaluate(timerMove += Time.FixedStep), 0, 1);
        if (isDrag)
            timerAlive = 0;
        else if (timerAlive < timeAlive && (timerAlive += Time.FixedStep) > timeAlive)
            Hide();
    }

    private void Stepped()
    {
        SelectCenter();
        AudioManager.PlayEffect(clip);
    }

    /// <summary>Marks the entry that the wheel settles on.</summary>
    private void SelectCenter()
    {
        var place = targetTParam * Count;
        var whole = MathF.Floor(place);
        var offset = (place - whole) * itemSpacing;
        for (var i = 0; i < visualSlots.Count; i++)
        {
            var x = itemSpacing * (i - 1) - offset;
            var selected = x >= limitBottomYSelected && x <= limitTopYSelected;
            visualSlots[i].iconSelected.SetActive(selected);
            visualSlots[i].iconUnSelected.SetActive(!selected);
        }
    }

    /// <summary>Lays the entries out from the wheel's place, each with its own bet written on it.</summary>
    private void Draw()
    {
        var place = tParam * Count;
        centerIndex = (int)MathF.Floor(place);
        var offset = (place - centerIndex) * itemSpacing;
        for (var i = 0; i < visualSlots.Count; i++)
        {
            var (slot, entry) = (visualSlots[i], dataItems[((centerIndex + i - 1) % Count + Count) % Count]);
            var x = itemSpacing * (i - 1) - offset;
            slot.iconSelected.Sprite = entry.iconSprite;
            slot.iconUnSelected.Sprite = entry.iconSpriteUnSelected;
            slot.text.Text = entry.Caption;
            slot.transform.LocalPosition = new(x, 0, 0);
            slot.transform.LocalScale = new(Math.Clamp(scaleBySpace / MathF.Abs(x), limitScale.X, limitScale.Y));
        }
    }
}

/// <summary>One entry's widget on the bet wheel.</summary>
public sealed class SlotVisualMultiple
{
    public Node transform = null!;
    public Label text = null!;
    public Image iconSelected = null!;
    public Image iconUnSelected = null!;
}

/// <summary>One bet of the wheel.</summary>
public sealed class DataItemMultiple
{
    public int value;
    public Sprite iconSprite = null!;
    public Sprite iconSpriteUnSelected = null!;

    public string Caption => field ??= "x" + value;
}
