namespace Nerolith;

// Drawing a spin. A draw takes the first row whose running sum reaches r, so the first row also wins r = 0.
public static partial class SlotMachineLogic
{
    /// <summary>The weights of the compare states 1 (all differ), 2 (a pair) and 3 (all alike).</summary>
    public static IReadOnlyList<int> StateWeights { get; } = [30, 20, 30];

    /// <summary>One reel item id for each reel.</summary>
    public static List<int> GetItemsSpin(int countColumn)
    {
        var state = PickState();
        var ids = new List<int>(countColumn);
        if (state == 3)
        {
            var item = GetRandomItem(3, []);
            for (var reel = 0; reel < countColumn; reel++)
                ids.Add(item);
        }
        else if (state == 2)
            FillPair(ids, countColumn);
        else
            for (var reel = 0; reel < countColumn; reel++)
                ids.Add(GetRandomItem(1, ids));
        return ids;
    }

    /// <summary>An item drawn by the weights of a state, among those not excluded; -1 when none is left.</summary>
    public static int GetRandomItem(int state, IReadOnlyCollection<int> excluded)
    {
        var total = 0;
        foreach (var row in ConfigPercent)
            if (!excluded.Contains(row.Id))
                total += row.WeightOf(state);
        var r = Rng.Free.Range(0, total);
        var sum = 0;
        foreach (var row in ConfigPercent)
            if (!excluded.Contains(row.Id) && (sum += row.WeightOf(state)) >= r)
                return row.Id;
        return -1;
    }

    /// <summary>The compare state of a spin, 1 to 3.</summary>
    public static int PickState()
    {
        var r = Rng.Free.Range(0, StateWeights.Sum());
        var sum = 0;
        for (var state = 0; state < StateWeights.Count; state++)
            if ((sum += StateWeights[state]) >= r)
                return state + 1;
        return StateWeights.Count;
    }

    /// <summary>
    /// Two reels chosen at random get the pair's item; each other reel is drawn without the items of the reels
    /// before it, so one that comes before both of the pair may show the pair's item too.
    /// </summary>
    private static void FillPair(List<int> ids, int countColumn)
    {
        var pair = GetRandomItem(2, []);
        var reels = Enumerable.Range(0, countColumn).ToList();
        var marked = new bool[countColumn];
        for (var i = 0; i < 2 && reels.Count > 0; i++)
        {
            var position = Rng.Free.Range(0, reels.Count);
            marked[reels[position]] = true;
            reels.RemoveAt(position);
        }
        for (var reel = 0; reel < countColumn; reel++)
            ids.Add(marked[reel] ? pair : GetRandomItem(2, ids));
    }
}
