namespace Nerolith.Sort;

// Cakes change plates: a whole load onto an empty conveyor plate, or the top cakes onto a goal plate.
public sealed partial class PlateSlot
{
    private const float CakeDelay = 0.1f;

    /// <summary>How long after its last flight lands a receiving plate is checked.</summary>
    private const float CheckDelay = 0.25f;

    /// <summary>How long after a handing-over the plate may hand over again.</summary>
    private const float TransferSeconds = 0.25f;

    /// <summary>Moves every cake onto the next plate, bottom first, one a tenth of a second after another.</summary>
    public void PushAllCake(PlateSlot nextPlate)
    {
        var height = nextPlate.items.Count;
        foreach (var cake in items)
        {
            nextPlate.AddCake(cake);
            nextPlate.FlyOn(cake, nextPlate.GetParentByIndex(height), height * CakeDelay);
            height++;
        }
        items.Clear();
    }

    /// <summary>
    /// Moves the cakes of the top id onto the next plate, top down, while it has room; checks it once the last has
    /// landed, and may hand over again a quarter of a second later.
    /// </summary>
    public void MoveAllTopCake(PlateSlot nextPlate)
    {
        isTransfer = true;
        var moved = -1;
        foreach (var cake in GetAllTopCake)
        {
            if (nextPlate.IsMax)
                break;
            moved++;
            nextPlate.AddCake(cake);
            items.Remove(cake);
            nextPlate.FlyOn(cake, nextPlate.GetParentByIndex(nextPlate.items.Count - 1), moved * CakeDelay);
        }
        var check = CakeDelay * Math.Max(moved, 0) + FlightSeconds + CheckDelay;
        // Only a hand-over that moved a cake holds the row back: an offer refused again and again would hold it for ever.
        var isCounted = moved >= 0;
        if (isCounted)
            nextPlate.checksDue++;
        StartRoutine(AfterHandOver(nextPlate, check, isCounted));
    }

    private IEnumerator<Wait> AfterHandOver(PlateSlot nextPlate, float check, bool isCounted)
    {
        yield return Wait.NextFrame;
        Tween.After(check, isCounted ? nextPlate.CheckDue : nextPlate.CheckFinishItem).Unscaled().For(nextPlate);
        Tween.After(TransferSeconds, () => isTransfer = false).Unscaled().For(this);
    }

    private void CheckDue()
    {
        checksDue--;
        CheckFinishItem();
    }

    /// <summary>Flies a cake onto an anchor of this plate; as it sets off it takes the anchor's turn and twirls.</summary>
    private void FlyOn(CakeItem cake, Node anchor, float delay) =>
        MoveCake(cake.Node, anchor, FlightSeconds)
            .Delayed(delay)
            .OnStart(() =>
            {
                cake.Node.SetParent(anchor, keepWorldPose: true);
                cake.PlayRotate();
                cake.Node.Rotation = anchor.Rotation;
            })
            .OnComplete(() => AudioManager.PlayEffectWithBuffer(landSound));
}
