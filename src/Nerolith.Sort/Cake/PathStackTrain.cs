namespace Nerolith.Sort;

/// <summary>
/// A closed ring of plates that turns by one plate at each peek. The current plate is car |currentItem mod n|: with a
/// step of −1 it always stands at the ring's start, which is why the ring is as long as its cars at their spacing.
/// It moves only while <see cref="test"/> is on; with it off, the first peek leaves it moving for good.
/// </summary>
public sealed class PathStackTrain : Component
{
    public SplinePath? path;
    public PathFollowCustom[] followers = [];
    public float spaceTrail = 0.5f;
    public float currentDistance;
    public int currentItem;

    /// <summary>Turns on the ring's movement, and the space key's peek.</summary>
    public bool test;
    public int step = 1;
    public float nextDistance;

    /// <summary>World units a second.</summary>
    public float speedMove = 1;
    public float distancePath;

    /// <summary>From a peek until car 0 has reached <see cref="nextDistance"/>.</summary>
    public bool moving;
    public CakeLoader? cakeLoader;

    public PathFollowCustom GetCurrentItem => followers[Math.Abs(currentItem % followers.Length)];

    public PlateSlot? CurrentPlate => GetCurrentItem.Node.Find<PlateSlot>();

    /// <summary>Refills the current plate if it was emptied, and turns the ring on to the next.</summary>
    public void PeekPlate()
    {
        moving = true;
        if (cakeLoader is not null && CurrentPlate is { } plate)
            cakeLoader.Fill(plate);
        currentItem += step;
        nextDistance = spaceTrail * currentItem;
    }

    protected override void OnCreate()
    {
        distancePath = path?.Length ?? 0;
        Place();
    }

    protected override void OnFixedStep()
    {
        if (!test)
            return;
        var reach = speedMove * Time.Delta;
        currentDistance =
            MathF.Abs(nextDistance - currentDistance) <= reach
                ? nextDistance
                : currentDistance + MathF.CopySign(reach, nextDistance - currentDistance);
        if (currentDistance == nextDistance)
            moving = false;
        Place();
    }

    protected override void OnFrame()
    {
        if (test && Input.WasPressed(Key.Space))
            PeekPlate();
    }

    private void Place()
    {
        for (var i = 0; i < followers.Length; i++)
            followers[i].UpdatePosition(currentDistance + spaceTrail * i);
    }
}
