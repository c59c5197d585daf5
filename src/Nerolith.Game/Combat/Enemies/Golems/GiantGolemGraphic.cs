namespace Nerolith.Match3;

/// <summary>A golem of any size: it lands, steps and pounds the ground.</summary>
public sealed class GiantGolemGraphic : MarcherGraphic
{
    private Tween? motion;
    private bool isBroken;

    /// <summary>Whether it is still in the air, on its way out of its parent.</summary>
    public bool pauseMoving { get; private set; }

    protected override bool Flinches => base.Flinches && motion is not { IsAlive: true };

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        (pauseMoving, isBroken) = (false, false);
        meshVisual.SetActive(true);
    }

    public void HideVisual()
    {
        pauseMoving = true;
        meshVisual.SetActive(false);
        badge.SetActive(false);
    }

    public void ShowVisual(SoundClip? landing)
    {
        if (isBroken)
            return;
        pauseMoving = false;
        meshVisual.SetActive(true);
        badge.SetActive(true);
        anim.Play(AppearClip);
        AudioManager.PlayEffectWithBuffer(landing);
    }

    public void PushElement()
    {
        badge.SetActive(false);
        Act("Push");
        motion = Tween.After(duration, () => AudioManager.PlayEffectWithBuffer(clipStrike)).For(Node);
    }

    public override void Break()
    {
        isBroken = true;
        base.Break();
    }
}
