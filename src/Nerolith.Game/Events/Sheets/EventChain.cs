namespace Nerolith.GameEvent;

/// <summary>The rows of an event's sheet in sheet order, read once per run. The order is the chain.</summary>
public sealed class EventChain<TRow>(Func<TRow, int> idOf)
    where TRow : class
{
    public List<TRow> Rows { get; } = [];

    public TRow? First => Rows.FirstOrDefault();

    /// <summary>Fills the chain from the sheet unless it holds rows already.</summary>
    public void Setup(Sheet<TRow>? sheet)
    {
        if (Rows.Count == 0 && sheet is not null)
            Rows.AddRange(sheet.Rows);
    }

    /// <summary>Where the first row with the id stands; -1 for none.</summary>
    public int IndexOf(int id) => Rows.FindIndex(row => idOf(row) == id);

    public TRow? ById(int id) => IndexOf(id) is >= 0 and var index ? Rows[index] : null;

    /// <summary>The row after the first with the id; null after the last row, or when no row has it.</summary>
    public TRow? Next(int id) => IndexOf(id) is >= 0 and var index && index + 1 < Rows.Count ? Rows[index + 1] : null;

    public bool IsLast(int id) => Rows.Count > 0 && idOf(Rows[^1]) == id;
}
