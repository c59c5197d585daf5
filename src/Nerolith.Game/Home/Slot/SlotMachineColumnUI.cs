namespace Nerolith.UI;

/// <summary>
/// One reel: a strip of pictures that scrolls down as <see cref="tParam"/> grows, one turn of the strip to each unit,
/// and stops with its destination on the centre line.
/// </summary>
public sealed class SlotMachineColumnUI : Component
{
    public int idSlot;
    public SoundClip clipFinish = null!;
    public List<SpriteSlotVisual> visualSlots = [];

    /// <summary>One is picked at random for each spin.</summary>
    public SlotVisualMovementData[] movementDatas = [];

    public float itemSpacing = 150;
    public float limitTopY = 250;
    public float limitBottomY = -250;

    /// <summary>A picture's scale is this over its distance from the centre line, within <see cref="limitScale"/>.</summary>
    public float scaleBySpace = 150;
    public Vector2 limitScale = new(0.6f, 1);

    /// <summary>Seconds before this reel starts; its reward picture waits as long.</summary>
    public float timeDelay;

    private List<DataItemSlot> dataItems = [];
    private SlotMachineVisualUI? parent;
    private Tween? spin;

    public int idItem { get; private set; }
    public int Compare { get; private set; }

    /// <summary>The strip's place in turns, within [0, 1) while it stands.</summary>
    public float tParam { get; private set; }

    /// <summary>Where the destination lies on the strip, in turns.</summary>
    public float nextValue { get; private set; }

    public bool IsSpinning => spin is { IsAlive: true };

    public void Init(SlotMachineVisualUI reels)
    {
        (parent, dataItems) = (reels, reels.dataItems);
        UpdateScrollByTParam(tParam);
    }

    /// <summary>An id that is not on the strip stops the reel on the strip's first item.</summary>
    public void SetItemDestination(int id)
    {
        var index = Math.Max(0, dataItems.FindIndex(item => item.id == id));
        idItem = dataItems[index].id;
        nextValue = index / (float)dataItems.Count;
    }

    public void PlayAnimByCurve()
    {
        var r = Rng.Free.Range(0, 100);
        var start = tParam % 1;
        var profile = movementDatas[r % movementDatas.Length];
        tParam = start;
        spin = Tween
            .Value(0, profile.durationMove, profile.durationMove, seconds => Scroll(profile, start, seconds))
            .Eased(Ease.Linear)
            .Delayed(timeDelay)
            .InFixedSteps()
            .OnComplete(StopMove)
            .OnKill(() => tParam %= 1)
            .For(this);
    }

    public void ResetCompare() => Compare = 1;

    public void PushCompare() => Compare++;

    protected override void OnFixedStep() => UpdateScrollByTParam(tParam);

    private void Scroll(SlotVisualMovementData profile, float start, float seconds)
    {
        var share = Math.Clamp(seconds / profile.durationMove, 0, 1);
        tParam = profile.curve.Evaluate(seconds) + start + (nextValue - start) * share;
    }

    private void StopMove()
    {
        parent?.CheckStopMove(this);
        AudioManager.PlayEffect(clipFinish);
    }

    /// <summary>Slot 1 shows strip item k on the centre line when the strip stands on k; the others lie a place apart.</summary>
    private void UpdateScrollByTParam(float turns)
    {
        var count = dataItems.Count;
        if (count == 0)
            return;
        var place = turns * count;
        var whole = (int)MathF.Floor(place);
        var offset = (place - whole) * itemSpacing;
        for (var i = 0; i < visualSlots.Count; i++)
            Draw(visualSlots[i], ((whole - 1 + i) % count + count) % count, itemSpacing * (i - 1) - offset);
    }

    private void Draw(SpriteSlotVisual slot, int index, float y)
    {
        slot.dataIndex = index;
        slot.renderer.Sprite = dataItems[index].icon;
        slot.renderer.SetNativeSize();
        slot.renderer.Node.LocalPosition = new(0, y, 0);
        slot.renderer.Enabled = y >= limitBottomY && y <= limitTopY;
        var scale = Math.Clamp(scaleBySpace / MathF.Abs(y), limitScale.X, limitScale.Y);
        slot.renderer.Node.LocalScale = new(scale);
    }
}
