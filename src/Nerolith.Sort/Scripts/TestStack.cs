namespace Nerolith.Sort;

/// <summary>
/// Cars on a path with a gap of their own before each: car 0 stands at <see cref="currentDistance"/> and each gap can
/// be edited alone. It places them on every frame, as its editing pass does.
/// </summary>
public sealed class TestStack : Component
{
    public SplinePath? path;
    public PathFollowCustom[] followers = [];
    public float spaceTrail = 0.5f;

    /// <summary>The gap before car i + 1; a gap not listed is <see cref="spaceTrail"/>.</summary>
    public List<float> spaces = [];

    /// <summary>Set to fill <see cref="spaces"/> again with one <see cref="spaceTrail"/> per car.</summary>
    public bool reUpdate;
    public float currentDistance;
    public float distancePath;

    /// <summary>Whole laps in <see cref="currentDistance"/>.</summary>
    public int around;
    public float deltaPathPerTrain;

    /// <summary>The length that the cars take, set by hand.</summary>
    public float sizeLength;

    public void UpdateStack()
    {
        if (path is null)
            return;
        distancePath = path.Length;
        deltaPathPerTrain = distancePath - sizeLength;
        if (reUpdate)
        {
            reUpdate = false;
            spaces = [.. followers.Select(_ => spaceTrail)];
        }
        around = distancePath > 0 ? (int)(currentDistance / distancePath) : 0;
        var at = currentDistance;
        for (var i = 0; i < followers.Length; i++)
        {
            if (i > 0)
                at += i - 1 < spaces.Count ? spaces[i - 1] : spaceTrail;
            followers[i].UpdatePosition(at);
        }
    }

    protected override void OnLateFrame() => UpdateStack();
}
