using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>Keeps the enabled renderers in drawing order and fills each frame's draw list from them.</summary>
public static class RenderQueue
{
    private static readonly List<Entry> entries = [];
    private static readonly List<Renderer> ungrouped = [];
    private static readonly DrawList frame = new();
    private static int ticketsIssued;

    /// <summary>The scene as it is now, in a list that the next call fills again.</summary>
    public static DrawList Draw()
    {
        Sort();
        FormGroups();
        frame.Reset(Camera.MainView, Camera.Main?.Background ?? Camera.DefaultBackground);
        foreach (var renderer in ungrouped)
            frame.Draw(renderer);
        return frame;
    }

    internal static void Add(Renderer renderer)
    {
        ref var ticket = ref renderer.Ticket;
        if (ticket.Number == 0)
            ticket.Number = ++ticketsIssued;
        if (entries.Count == entries.Capacity)
            DropStale();
        if (!ticket.IsQueued)
            entries.Add(new Entry(renderer));
        ticket.IsQueued = ticket.IsValid = true;
    }

    // The entry is dropped later, which makes leaving as cheap as joining.
    internal static void Remove(Renderer renderer) => renderer.Ticket.IsValid = false;

    // The order rarely changes from one frame to the next, and then one pass is all that it takes.
    private static void Sort()
    {
        DropStale();
        var all = CollectionsMarshal.AsSpan(entries);
        var isSorted = true;
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = new Entry(all[i].Renderer);
            isSorted &= i == 0 || all[i - 1].CompareTo(all[i]) < 0;
        }
        if (!isSorted)
            all.Sort();
    }

    private static void DropStale() =>
        entries.RemoveAll(static entry =>
        {
            ref var ticket = ref entry.Renderer.Ticket;
            ticket.IsQueued = ticket.IsValid;
            return !ticket.IsQueued;
        });

    private static void FormGroups()
    {
        ungrouped.Clear();
        foreach (var entry in entries)
            (entry.Renderer as SortingGroup)?.Dismiss();
        foreach (var (renderer, _, _) in entries)
        {
            if (renderer.Group is { } group)
                group.Admit(renderer);
            else
                ungrouped.Add(renderer);
        }
    }

    /// <summary>A renderer's standing with the queue. It keeps its number for life, so that ties never change sides.</summary>
    internal struct Ticket
    {
        public int Number;
        public bool IsValid;
        public bool IsQueued;
    }

    private readonly record struct Entry(Renderer Renderer, long Rank, float Depth) : IComparable<Entry>
    {
        public Entry(Renderer renderer)
            : this(renderer, ((long)renderer.Layer << 32) + renderer.Order, renderer.Node.WorldMatrix.M43) { }

        public int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Renderer.Ticket.Number - other.Renderer.Ticket.Number;
    }
}
