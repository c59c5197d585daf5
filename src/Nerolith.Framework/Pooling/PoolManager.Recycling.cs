namespace Nerolith;

public sealed partial class PoolManager
{
    private const int DelayRecords = 4096;

    private static readonly Vector3 Parking = new(-1000, 0, 0);

    private readonly List<DelayedReturn> delayed = new(DelayRecords);

    /// <summary>Gives a copy back. Ignored for one that is free, is due back later or comes from no pool.</summary>
    public static void Recycle(SceneObject copy, bool setActive = false) => GetItemData(copy)?.GiveBack(setActive);

    /// <inheritdoc cref="Recycle(SceneObject, bool)"/>
    public static void Recycle(PoolItem item, bool setActive = false) => item.GiveBack(setActive);

    /// <summary>
    /// Gives a copy back one frame after the time has passed, or in the next frame once the work that asked for it has
    /// ended: an effect does not outlive its level. Of two such requests the earlier counts.
    /// </summary>
    public static void Recycle(SceneObject copy, float time, bool setActive = false)
    {
        if (GetItemData(copy) is { } item)
            Recycle(item, time, setActive);
    }

    /// <inheritdoc cref="Recycle(SceneObject, float, bool)"/>
    public static void Recycle(PoolItem item, float time, bool setActive = false)
    {
        item.isTiming = true;
        instance.delayed.Add(new(item, time, setActive, WorkScope.Current));
    }

    /// <summary>Takes every copy back, whoever holds it, and parks it.</summary>
    public static void ResetAllPool()
    {
        var pool = instance;
        pool.delayed.Clear();
        for (var i = 0; i < pool.items.Count; i++)
            pool.Park(pool.items.GetAt(i).Value);
    }

    /// <summary>Logs whether any delayed give-back is pending, and if so how many more there is room for.</summary>
    public static void CheckPoolTiming()
    {
        var spare = Math.Max(0, DelayRecords - instance.delayed.Count);
        Log.Info(spare == DelayRecords ? $"Du {DelayRecords}" : $"Bi thieu , con {spare}");
    }

    protected override void OnFrame()
    {
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            var entry = delayed[i];
            if (entry.Timer < entry.Delay && !entry.Scope.HasEnded)
                delayed[i] = entry with { Timer = entry.Timer + Time.Delta };
            else
            {
                delayed.RemoveAt(i);
                entry.CarryOut();
            }
        }
    }

    private void Park(PoolItem item)
    {
        item.isTiming = false;
        item.GiveBack(setActive: false);
        if (item.sceneObject is not { IsDestroyed: false } copy)
            return;
        copy.SetActive(false);
        copy.SetParent(Node);
        copy.Position = Parking;
    }

    private readonly record struct DelayedReturn(
        PoolItem Item,
        float Delay,
        bool SetActive,
        WorkScope Scope,
        float Timer = 0
    )
    {
        public void CarryOut()
        {
            if (!Item.isTiming)
                return;
            Item.isTiming = false;
            Item.GiveBack(SetActive);
        }
    }
}
