namespace Nerolith.GameEvent;

// Taps and drags on the potions, and the cauldron that takes a solved row.
public sealed partial class PotionGameEventController : IPotionSlotListener
{
    /// <summary>One cauldron for each length of row, which only the step's shows.</summary>
    public PotionFinishCauldron[] cauldrons = [];

    private PotionFinishCauldron? cauldron;

    /// <summary>The supply's potion that follows the pointer, if any.</summary>
    private PotionSlotView? dragged;

    private bool InRow(PotionSlotView slot) => live is not null && Array.IndexOf(live.slots, slot) >= 0;

    /// <summary>While the tutorial runs, its step decides what a tap does.</summary>
    public void Tapped(PotionSlotView slot)
    {
        if (isTutorial)
            (tutorial.currentStep as ClickPotionStep)?.Click(slot, InRow(slot));
        else
            Click(slot, InRow(slot));
    }

    /// <summary>A potion of the supply may be carried to a slot of the row, outside the tutorial.</summary>
    public void BeginDrag(PotionSlotView slot)
    {
        if (isTutorial || InRow(slot) || slot.Kind < 0 || !TakesTaps)
            return;
        dragged = slot;
        slot.potion.Node.KillTweens();
        slot.potion.Node.LocalScale = new(1.15f);
    }

    public void Drag(PotionSlotView slot, Vector3 world)
    {
        if (dragged == slot)
            slot.potion.Node.Position = world;
    }

    /// <summary>Dropped on an empty slot of the row the potion is placed there; anywhere else it goes back.</summary>
    public void Drop(PotionSlotView slot, PotionSlotView? target)
    {
        if (dragged != slot)
            return;
        dragged = null;
        var potion = slot.potion.Node;
        var start = potion.Position;
        potion.LocalScale = Vector3.One;
        if (target is not null && InRow(target) && target.Kind < 0)
        {
            potion.LocalPosition = Vector3.Zero;
            Move(slot, false, target.position, start);
        }
        if (potion.LocalPosition != Vector3.Zero)
            potion.TweenLocalPosition(Vector3.Zero, durationMove);
    }

    private void ShowCauldron(int length)
    {
        cauldron = Array.Find(cauldrons, pot => pot.length == length);
        foreach (var pot in cauldrons)
            pot.Node.SetActive(pot == cauldron);
    }

    private void Brew() => cauldron?.anim.Play("Brew");
}
