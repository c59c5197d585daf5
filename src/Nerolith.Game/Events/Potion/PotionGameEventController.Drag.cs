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

    private bool InSupply(PotionSlotView slot) => supply is not null && Array.IndexOf(supply.slots, slot) >= 0;

    /// <summary>A tap on a potion of the live row or the supply; while the tutorial runs, its step decides.</summary>
    public void Tapped(PotionSlotView slot)
    {
        var inRow = InRow(slot);
        if (!inRow && !InSupply(slot))
            return;
        if (slot.Kind >= 0 && !(inRow && Game!.IsKnown(slot.position)))
            input.RestonePosition();
        if (isTutorial)
            (tutorial.currentStep as ClickPotionStep)?.Click(slot, inRow);
        else
            Click(slot, inRow);
    }

    /// <summary>A potion of the supply may be carried to a slot of the row; any other drag scrolls the rows.</summary>
    public void BeginDrag(PotionSlotView slot, Vector3 world)
    {
        if (!InSupply(slot) || slot.Kind < 0)
        {
            input.PointerDown(world);
            return;
        }
        if (isTutorial || !TakesTaps)
            return;
        dragged = slot;
        slot.potion.Node.KillTweens();
        slot.potion.Node.LocalScale = new(1.15f);
    }

    public void Drag(PotionSlotView slot, Vector3 world)
    {
        if (dragged == slot)
            slot.potion.Node.Position = world;
        else if (dragged is null)
            input.PointerMoved(world);
    }

    /// <summary>Dropped on an empty slot of the row the potion is placed there; anywhere else it goes back.</summary>
    public void Drop(PotionSlotView slot, PotionSlotView? target)
    {
        if (dragged != slot)
        {
            input.PointerUp();
            return;
        }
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
