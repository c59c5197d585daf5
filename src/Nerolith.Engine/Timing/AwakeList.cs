namespace Nerolith.Engine;

/// <summary>Something that needs a tick only while it has work.</summary>
internal interface IWakeful
{
    bool IsAwake { get; set; }
    bool HasWork { get; }

    void Tick();
}

/// <summary>Ticks its members each frame and drops those that have run out of work, so that idle ones cost nothing.</summary>
internal sealed class AwakeList
{
    public static readonly AwakeList Players = new();
    public static readonly AwakeList Emitters = new();

    private readonly List<IWakeful> members = [];

    public void Add(IWakeful member)
    {
        if (member.IsAwake || !member.HasWork)
            return;
        member.IsAwake = true;
        members.Add(member);
    }

    public void Tick()
    {
        for (int i = 0, count = members.Count; i < count; i++)
            try
            {
                if (members[i].HasWork)
                    members[i].Tick();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        members.RemoveAll(static member => !(member.IsAwake = member.HasWork));
    }
}
