/*
 * Clears the board from the light ball's slot, either in one call or ring by ring on a timeline.
 * The first way sorts the slots, then queues the specials and hits the rest. The second shares one
 * growing list of cells between its ring callbacks, and lets the refill resume once the last has
 * run.
 */
namespace Nerolith.Match3;

// Two ways to clear the whole board without the wave.
public sealed partial class LightBallLightBall
{
    /// <summary>Everything at once.</summary>
    public void ExecuteAll()
    {
        var from = Slot;
        // The lookup is filled at once, so each slot is sorted by what it held before the first
        // hit. A locked special counts with the ordinary slots.
        var holdsFreeSpecial = Match3Logic.gridSlots.ToLookup(slot =>
            slot is { IsLocked: false, item.IsSpecialItem: true }
        );
        BlastHits.Announce(BlastHits.WholeBoard(), position, wait: 0);
        foreach (var slot in holdsFreeSpecial[true])
            ManagerSolveSpecial.instance.AddExecute(slot.item!);
        foreach (var slot in holdsFreeSpecial[false])
            Match3Logic.NextStateFrom(slot, from);
    }

    /// <summary>After the charge, in growing squares, each of which hits the earlier rings again.</summary>
    public void ExecuteAllMap()
    {
        var from = Slot;
        var reached = new List<int>();
        var timeline = SequenseActionManager
            .Spawn()
            .Join(timeDelay, CameraController.CameraShake)
            .Join(timeDelay, () => SpawnExplosion(from));
        foreach (var ring in Enumerable.Range(1, Math.Max(Match3Logic.GetRow, Match3Logic.GetColumns)))
            timeline.Join(timeDelay + ring * Timetable.Step, () => HitRing(from, ring, reached));
        SequenseActionManager.AddSequence(timeline.OnComplete(ResumeRefill));
    }

    /// <summary>
    /// Relies on the rings running in order: at ring 3 the list holds rings 1 to 3, and all of them
    /// are hit. The item is read after the hit, so what is executed is what the hit left there.
    /// </summary>
    private static void HitRing(GridSlot from, int ring, List<int> reached)
    {
        var cells = BlastHits
            .Square(from.position, ring)
            .FindAll(cell => Timetable.Distance(cell, from.position) == ring);
        BlastHits.Announce(cells, from.position, wait: 0);
        reached.AddRange(cells);
        foreach (var cell in reached)
        {
            BlastHits.Hit(cell, from);
            if (Match3Logic.GetSlotByIndex(cell).item is { } item)
                ManagerSolveSpecial.instance.Execute(item);
        }
    }

    private static void ResumeRefill()
    {
        Match3Logic.cancelFill = false;
        Match3Logic.Fill();
    }
}
