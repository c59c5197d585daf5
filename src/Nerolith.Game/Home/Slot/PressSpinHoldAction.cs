using Nerolith.UISystem;

namespace Nerolith;

/// <summary>Holding the spin button fills a bar, and once it is full the machine spins on by itself.</summary>
public sealed class PressSpinHoldAction : PressAction
{
    /// <summary>Seconds of holding that switch auto spin on.</summary>
    public float timePassed = 1;

    /// <summary>Seconds of holding before the bar shows.</summary>
    public float timerStart = 0.3f;
    public Image progress = null!;
    public Node parentSlider = null!;

    /// <summary>The least and the greatest fill of the bar.</summary>
    public Vector2 limit = new(0, 1);
    public SoundClip? clipHold;

    private float timer;
    private SoundSource? source;

    private static bool CannotPay => SlotMachineLogic.Record.Token < SlotMachineLogic.ConditionToken;

    /// <summary>A finished machine fills no bar; the click tells why it does not spin.</summary>
    private static bool CannotSpin => CannotPay || SlotMachineLogic.IsFinished;

    public override void OnResetPress()
    {
        timer = 0;
        HideBar();
        AudioManager.StopSound(source);
        source = null;
    }

    public override void OnUpdatePress(float deltaTime)
    {
        if (CannotSpin)
        {
            timer = 0;
            HideBar();
            return;
        }
        timer += deltaTime;
        if (SlotMachineLogic.Auto || timer <= timerStart)
            return;
        progress.FillAmount = Math.Clamp((timer - timerStart) / (timePassed - timerStart), limit.X, limit.Y);
        parentSlider.SetActive(true);
        source ??= AudioManager.PlayEffect(clipHold);
    }

    public override bool OnPassPressed() => timer > timePassed;

    public override void OnExecuteAction()
    {
        if (CannotPay)
        {
            timer = 0;
            HideBar();
            PopupManager.ShowToast("Not Enough Token");
            return;
        }
        SlotMachineLogic.Auto = true;
        EventDispatcher.PostEvent(EventID.SPIN_NOW);
    }

    public override void OnExecuteActionStop() => SlotMachineLogic.Auto = false;

    private void HideBar()
    {
        parentSlider.SetActive(false);
        progress.FillAmount = 0;
    }
}
