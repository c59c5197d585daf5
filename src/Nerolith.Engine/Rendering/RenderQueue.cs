using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>Keeps the enabled renderers in drawing order and fills each frame's draw list from them.</summary>
public static class RenderQueue
{
    private static readonly List<Entry> entries = [];
    private static readonly DrawList frame = new();
    private static int ticketsIssued;

    /// <summary>The scene as it is now, in a list that the next call fills again.</summary>
    public static DrawList Draw()
    {
        if (!Refresh())
            entries.Sort();
        foreach (var entry in entries)
            entry.Group?.Admit(entry.Renderer);
        frame.Reset(Camera.MainView, Camera.Main?.Background ?? Camera.DefaultBackground);
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Group is null)
                frame.Draw(entries[i].Renderer);
        }
        DebugDraw.DrawInto(frame);
        return frame;
    }

    internal static void Add(Renderer renderer)
    {
        // A run that never draws must not keep the dead either.
        if (entries.Count == entries.Capacity)
        {
            Refresh();
            entries.EnsureCapacity(entries.Count * 2);
        }
        ref var ticket = ref renderer.Ticket;
        if (ticket.Number == 0)
            ticket.Number = ++ticketsIssued;
        if (!ticket.IsQueued)
            entries.Add(new Entry(renderer));
        ticket.IsQueued = true;
    }

    /// <summary>Drops what was disabled and reads the rest anew; tells whether they are still in order, as they mostly are.</summary>
    private static bool Refresh()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var (kept, isSorted) = (0, true);
        for (var i = 0; i < all.Length; i++)
        {
            var renderer = all[i].Renderer;
            (renderer as SortingGroup)?.Dismiss();
            renderer.Ticket.IsQueued = renderer.IsRunning;
            if (!renderer.IsRunning)
                continue;
            all[kept] = new Entry(renderer);
            isSorted &= kept == 0 || all[kept - 1].CompareTo(all[kept]) < 0;
            kept++;
        }
        entries.RemoveRange(kept, all.Length - kept);
        return isSorted;
    }

    /// <summary>A renderer's standing with the queue. It keeps its number for life, so that ties never change sides.</summary>
    internal struct Ticket
    {
        public int Number;
        public bool IsQueued;
    }

    // A copy of all that sorting needs, so that it does not have to visit the renderers.
    private readonly struct Entry(Renderer renderer) : IComparable<Entry>
    {
        private readonly long rank = ((long)renderer.Layer << 32) + renderer.Order;
        private readonly float depth = renderer.Node.WorldMatrix.M43;
        private readonly int number = renderer.Ticket.Number;

        public Renderer Renderer { get; } = renderer;
        public SortingGroup? Group { get; } = renderer.Group;

        public int CompareTo(Entry other) =>
            rank != other.rank ? rank.CompareTo(other.rank)
            : depth != other.depth ? other.depth.CompareTo(depth)
            : number - other.number;
    }
}
