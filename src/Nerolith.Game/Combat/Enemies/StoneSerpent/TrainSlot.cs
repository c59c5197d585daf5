namespace Nerolith.Match3;

/// <summary>The head of a serpent, or one boulder of its body.</summary>
public sealed class TrainSlot : Component
{
    public const string CrawlClip = "Crawl";
    public const string DiveClip = "Dive";
    public const string SurfaceClip = "Surface";

    /// <summary>The loop in which it waits, unseen, after a dive.</summary>
    public const string BuriedClip = "Buried";

    public SortingGroup figure = null!;
    public Skeleton anim = null!;

    /// <summary>Plays a clip, and then idles or stays underground.</summary>
    public void Play(string clip)
    {
        Node.SetActive(true);
        anim.Set(0, clip, loop: false);
        if (clip is DiveClip or EnemyGraphic.BreakClip)
            anim.Queue(0, BuriedClip, loop: true);
        else
            anim.Queue(0, EnemyGraphic.IdleClip, loop: true);
    }
}
