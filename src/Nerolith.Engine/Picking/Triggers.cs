namespace Nerolith.Engine;

/// <summary>Once a frame, after the late updates, tells of each box that has come into a trigger since the last.</summary>
internal static class Triggers
{
    private static HashSet<(BoxCollider Trigger, BoxCollider Other)> touching = [];
    private static HashSet<(BoxCollider Trigger, BoxCollider Other)> wereTouching = [];

    public static void Check()
    {
        (wereTouching, touching) = (touching, wereTouching);
        touching.Clear();
        var boxes = BoxCollider.All;
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].IsTrigger)
                continue;
            for (var j = 0; j < boxes.Count; j++)
            {
                if (i != j && boxes[i].Node != boxes[j].Node && boxes[i].Overlaps(boxes[j]))
                    Meet(boxes[i], boxes[j]);
            }
        }
    }

    /// <summary>A box that is disabled leaves, so that it comes in afresh when enabled again.</summary>
    public static void Forget(BoxCollider box)
    {
        touching.RemoveWhere(pair => pair.Trigger == box || pair.Other == box);
    }

    private static void Meet(BoxCollider trigger, BoxCollider other)
    {
        touching.Add((trigger, other));
        if (wereTouching.Contains((trigger, other)))
            return;
        Tell(trigger, other);
        Tell(other, trigger);
    }

    private static void Tell(BoxCollider box, BoxCollider other)
    {
        var components = box.Node.Components;
        for (var i = 0; i < components.Count && box.IsRunning; i++)
        {
            if (components[i] is ITriggerEnter listener)
                Log.Guard(static meeting => meeting.listener.OnTriggerEnter(meeting.other), (listener, other));
        }
    }
}
