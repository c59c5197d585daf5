namespace Nerolith.Playtest;

/// <summary>
/// Boards as text: a line for each row, a word for each cell, and in a line without blanks a letter for each cell.
/// "." is an empty cell, and "+" joins the <see cref="Legend"/>'s symbols in one cell, as in "R+glass2". Touching cells
/// with the symbol of a multi-cell element form one element, unless labels part them: "safe:a safe:b".
/// </summary>
public static class BoardPicture
{
    /// <summary>A level of 30 moves without goals, refilled with the default colours.</summary>
    public static BoardData Level(string picture)
    {
        var rows = Words(picture);
        if (rows.Any(row => row.Length != rows[0].Length))
            throw new FormatException("The picture's rows differ in length.");
        var cells = rows.SelectMany((row, r) => row.Select((word, c) => (Word: word, At: new GridPosition(r, c))))
            .ToList();
        var marks = cells
            .SelectMany(cell => cell.Word.Split('+').Where(text => text != ".").Select(text => new Mark(text, cell.At)))
            .ToList();
        return new BoardData
        {
            Row = rows.Length,
            Column = rows[0].Length,
            slots =
            [
                .. cells.Select(cell =>
                    Array.Find(In(Place.Slot), slot => slot.position == cell.At)
                    ?? new() { id = SlotId.Cell, position = cell.At }
                ),
            ],
            items = [.. In(Place.Item).Select(item => new ItemData { id = item.id, position = item.position })],
            lowerStateData = In(Place.Lower),
            centerStateData = In(Place.Centre),
            upperStateData = In(Place.Upper),
            groupElementDatas = Elements(
                marks.FindAll(mark => mark.Place is Place.Group or Place.ReversedGroup or Place.Block)
            ),
            otherElementDatas = Elements(marks.FindAll(mark => mark.Place is Place.Overlay)),
        };

        SlotData[] In(Place place) =>
            [
                .. marks
                    .Where(mark => mark.Place == place)
                    .Select(mark => new SlotData { id = mark.Id, position = mark.At }),
            ];
    }

    /// <summary>The board as it stands, without overlays and labels, in the form that <see cref="Tidy"/> gives.</summary>
    public static string Current() => Join(Match3Logic.gridSlots.Select(WordFor).Chunk(Match3Logic.GetColumns));

    /// <summary>A picture with single blanks between its words, to compare with <see cref="Current"/>.</summary>
    public static string Tidy(string picture) => Join(Words(picture));

    private static string Join(IEnumerable<string[]> rows) =>
        string.Join('\n', rows.Select(row => string.Join(' ', row)));

    private static string[][] Words(string picture) =>
        [
            .. picture
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(line =>
                    line.Contains(' ') || line.Contains('+') || Legend.Symbols.ContainsKey(line)
                        ? line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        : [.. line.Select(letter => $"{letter}")]
                ),
        ];

    private static string WordFor(GridSlot slot)
    {
        string?[] symbols =
        [
            slot.slotId == SlotId.Cell ? null : Legend.SymbolOf(Place.Slot, slot.slotId),
            slot.HasItem ? Legend.SymbolOf(Place.Item, slot.ItemId) : null,
            .. new[] { slot.lowerState, slot.state, slot.upperState }.Select(state =>
                state is null ? null : Legend.SymbolOf(Place.Centre, state.Id)
            ),
        ];
        return string.Join('+', symbols.OfType<string>().DefaultIfEmpty("."));
    }

    /// <summary>Elements of one id get their priorities in reading order.</summary>
    private static GroupElementData[] Elements(List<Mark> marks)
    {
        var elements = new List<GroupElementData>();
        while (marks is [var first, ..])
        {
            var priority = first.Place is Place.Block ? 0 : elements.Count(element => element.id == first.Id);
            elements.Add(
                new()
                {
                    id = first.Id,
                    priority = priority,
                    positions = Ordered(TakeTouching(marks, first), first.Place),
                }
            );
        }
        return [.. elements];
    }

    private static List<GridPosition> TakeTouching(List<Mark> marks, Mark mark) =>
        marks.Remove(mark)
            ?
            [
                mark.At,
                .. new[] { GridPosition.Right, GridPosition.Down, GridPosition.Left, GridPosition.Up }.SelectMany(
                    step => TakeTouching(marks, mark with { At = mark.At + step })
                ),
            ]
            : [];

    private static List<GridPosition> Ordered(List<GridPosition> cells, Place place)
    {
        var reading = cells.OrderBy(cell => (cell.RowIndex, cell.ColumnIndex)).ToList();
        GridPosition[] square = [GridPosition.Zero, GridPosition.Right, GridPosition.DownRight, GridPosition.Down];
        return place switch
        {
            Place.ReversedGroup => [.. Enumerable.Reverse(reading)],
            Place.Block => [.. square.Select(step => reading[0] + step).Intersect(reading).Union(reading)],
            _ => reading,
        };
    }

    private readonly record struct Mark(string Text, GridPosition At)
    {
        public Place Place => Meaning.Place;
        public int Id => Meaning.Id;

        private Meaning Meaning => Legend.MeaningOf(Text.Split(':')[0]);
    }
}
