namespace Nerolith.Engine;

/// <summary>Plays one clip at a time, fading from the pose that the last one left, with a queue of clips to follow.</summary>
internal sealed class Lane(ClipDriver driver)
{
    /// <summary>Seconds over which a clip hands over to its <see cref="Clip.Next"/>.</summary>
    private const float HandOver = 0.1f;

    private readonly Queue<(Cue Cue, float Delay)> queue = [];
    private readonly List<Channel> leaving = [];
    private Rig.Binding[] bindings = [];
    private Cue cue;
    private float age;
    private int nextEvent;
    private bool wrapped;

    /// <summary>Counts starts and stops, so that a run of events notices when one of them changed the clip.</summary>
    private int take;

    public Clip? Clip => cue.Clip;
    public float Time { get; private set; }
    public bool IsPlaying => Clip is not null && (cue.Loops || Time < Clip.Length);
    public bool IsBusy =>
        IsPlaying || Mix < 1 || queue.Count > 0 || nextEvent < Clip?.Events.Length || Clip?.Next is not null;

    private float Mix => age >= cue.Fade ? 1 : age / cue.Fade;

    /// <summary>Replaces the clip and the queue. The default cue stops the lane.</summary>
    public void Start(Cue next, float time = 0)
    {
        queue.Clear();
        Begin(next, time);
    }

    /// <summary>A delay counts from the start of the clip before; with none, the cue waits for that clip's end.</summary>
    public void Enqueue(Cue next, float delay)
    {
        if (Clip is null && queue.Count == 0)
            age = 0;
        queue.Enqueue((next, delay));
        StartQueued();
    }

    public void Step(float seconds)
    {
        age += seconds;
        if (Clip is null)
            return;
        Time += seconds;
        wrapped = cue.Loops && Time >= Clip.Length && Clip.Length > 0;
        Time = wrapped ? Time % Clip.Length : MathF.Min(Time, Clip.Length);
    }

    public void Apply()
    {
        var mix = Mix;
        for (var i = 0; i < leaving.Count; i++)
            leaving[i].MixToRest(mix);
        if (mix >= 1)
            leaving.Clear();
        // Switching a node off can stop this lane, so the array is read afresh.
        for (var i = 0; i < bindings.Length; i++)
            bindings[i].Track.Apply(bindings[i].Channel, Time, mix);
    }

    /// <summary>Fires the events that the last step passed, and moves on to whatever is due next.</summary>
    public void Follow()
    {
        var before = take;
        if (wrapped && FireEventsUpTo(float.MaxValue, before))
            (nextEvent, wrapped) = (0, false);
        if (!FireEventsUpTo(Time, before))
            return;
        if (queue.Count > 0)
            StartQueued();
        else if (!IsPlaying && Clip?.Next is { } name)
            Begin(driver.Require(name) is { } next ? new Cue(next, next.Loops, HandOver) : default, 0);
    }

    private bool FireEventsUpTo(float time, int during)
    {
        while (take == during && nextEvent < Clip?.Events.Length && Clip.Events[nextEvent].Time <= time)
            Log.Guard(Clip.Events[nextEvent++].Fire, driver);
        return take == during;
    }

    private void StartQueued()
    {
        var (next, delay) = queue.Peek();
        var due = delay > 0 ? delay : (Clip?.Length ?? 0) - next.Fade;
        if (age >= due)
            Begin(queue.Dequeue().Cue, 0);
    }

    private void Begin(Cue next, float time)
    {
        if (IsPlaying || !driver.KeepsLastPose)
            foreach (var binding in bindings)
                if (!leaving.Contains(binding.Channel))
                    leaving.Add(binding.Channel);
        bindings = next.Clip is null ? [] : driver.Rig.Bind(next.Clip);
        foreach (var binding in bindings)
        {
            leaving.Remove(binding.Channel);
            binding.Channel.BeginMix();
        }
        foreach (var channel in leaving)
            channel.BeginMix();
        (cue, Time, age, nextEvent, wrapped) = (next, time, 0, 0, false);
        while (nextEvent < Clip?.Events.Length && Clip.Events[nextEvent].Time < time)
            nextEvent++;
        take++;
    }
}
