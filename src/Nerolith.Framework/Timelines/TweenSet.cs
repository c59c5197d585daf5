namespace Nerolith;

/// <summary>Tweens that are watched and cancelled together. Each drops out by itself when it ends.</summary>
public sealed class TweenSet
{
    private readonly List<Tween> tweens = [];

    public bool IsRunning => tweens.Exists(static tween => tween.IsAlive);

    public T Add<T>(T tween)
        where T : Tween
    {
        tweens.RemoveAll(static old => !old.IsAlive);
        tweens.Add(tween);
        return tween;
    }

    public void KillAll()
    {
        // A kill callback may add to the set.
        var doomed = tweens.ToArray();
        tweens.Clear();
        foreach (var tween in doomed)
            tween.Kill();
    }
}
