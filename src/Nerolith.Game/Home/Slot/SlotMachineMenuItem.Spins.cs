using Nerolith.UI;

namespace Nerolith.UISystem;

// Spinning by hand and by itself, free spins and the bet.
public sealed partial class SlotMachineMenuItem
{
    public float timeAutoDefault = 1;
    public float timeAutoJackpot = 2;

    /// <summary>Seconds between two spins of auto spin; it depends on what the last spin showed.</summary>
    private float timerAutoConfig = 0.5f;
    private float timerAuto;

    public const string FinishedNotice = "Every prize is won!";

    /// <summary>A finished chain ends the machine, and a tap on it says so.</summary>
    private void SpinClick()
    {
        if (SlotMachineLogic.IsFinished)
        {
            PopupManager.ShowToast(FinishedNotice);
            return;
        }
        dragMultiple.Hide();
        slotMachine.StartMove();
    }

    protected override void OnFrame()
    {
        if (!SlotMachineLogic.Auto)
            return;
        if (Record.Token < SlotMachineLogic.ConditionToken)
        {
            SlotMachineLogic.Auto = false;
            spinHoldAction.OnResetPress();
            spinBtn.OnReset();
            PopupManager.ShowToast("Not Enough Token");
            return;
        }
        if (SlotMachineLogic.Moving || (timerAuto += Time.Delta) <= timerAutoConfig)
            return;
        SpinClick();
        timerAuto = 0;
    }

    /// <summary>The reels have paid: the next auto spin waits by what they showed.</summary>
    private void Paid(float autoWait)
    {
        timerAutoConfig = autoWait;
        ShowGold();
    }

    private void StopAutoSpin()
    {
        if (!SlotMachineLogic.Auto)
            return;
        SlotMachineLogic.Auto = false;
        spinHoldAction.OnResetPress();
    }

    private void UpdateFreeSpin()
    {
        SlotMachineLogic.Auto = false;
        ShowSpinButton();
        spinBtn.OnReset();
        ShowFreeSpins();
    }

    private void NextMultiple()
    {
        if (SlotMachineLogic.Moving || Record.IsFreeSpin)
            return;
        SlotMachineLogic.NextMultiple(out var isLast);
        multipleBtn.SetActive(!isLast);
        multipleMaxBtn.SetActive(isLast);
        dragMultiple.Show();
        dragMultiple.NextValue();
    }
}
