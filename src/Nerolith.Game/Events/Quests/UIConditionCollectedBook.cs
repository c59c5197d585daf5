namespace Nerolith.GameEvent;

/// <summary>The count that levels brought a quest event, shown under a spotlight and then flown to its entry.</summary>
public sealed class UIConditionCollectedBook : Component
{
    private const float EffectSeconds = 2;

    public Label[] valueText = [];
    public Label[] valueTextX2 = [];
    public StateAnimator anim = null!;
    public string showValueDefault = "ShowValue";
    public string showValueX2 = "ShowValueX2";

    /// <summary>What the spotlight leaves lit.</summary>
    public UiRect rectTrans = null!;
    public Node vfxFinish = null!;

    /// <summary>A world effect that follows the counter's flight.</summary>
    public Node trailVisual = null!;
    public SoundClip? clipShowValue;
    public SoundClip? clipShowValuex2;
    public SoundClip? clipFinishMove;

    public void ShowValue(int value)
    {
        SetTexts(valueText, value);
        Present(showValueDefault, clipShowValue);
    }

    /// <summary>Shows the count, and beside it the count that double progress made of it.</summary>
    public void ShowAddValueX2(int value, int valueX2)
    {
        SetTexts(valueText, value);
        SetTexts(valueTextX2, value + valueX2);
        Present(showValueX2, clipShowValuex2);
    }

    public void StartMove(Vector3 start, Vector3 end, float duration, Curve curve) =>
        PoolManager
            .SpawnFor(trailVisual, start, duration + 0.05f)
            .DoParabolMoveInvert(start, end, duration)
            .Eased(curve);

    public void FinishMove()
    {
        AudioManager.PlayEffect(clipFinishMove);
        PoolManager.SpawnFor(vfxFinish, Node.Position, EffectSeconds);
    }

    private static void SetTexts(Label[] labels, int value)
    {
        foreach (var label in labels)
            label.Text = $"+{value}";
    }

    private void Present(string state, SoundClip? clip)
    {
        anim.Play(state, 0);
        BlackEffectFocus.Show(rectTrans);
        AudioManager.PlayEffect(clip);
    }
}
