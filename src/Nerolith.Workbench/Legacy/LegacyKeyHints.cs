namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The lines at the foot of an older board's scene that name its designers' keys, one short line each, so that
/// nothing shrinks to unreadable; they stand below the board and above the loading bar's place.
/// </summary>
internal static class LegacyKeyHints
{
    /// <summary>The board's test keys, read by <see cref="LegacyTestKeys"/>.</summary>
    public static readonly string[] Board =
    [
        "C empty board · E clear the cell under the pointer",
        "A clear all and plan the refill · D spawn queues · M moving marks",
    ];

    /// <summary>The combination bench's own keys, read by <see cref="ComboBench"/>.</summary>
    public const string Combos = "Drag the pair together · N next pair · P previous · R lay it again";

    /// <summary>The tap scene's own gesture, read by <see cref="TapReader"/>.</summary>
    public const string Taps = "Tap a piece, then an empty cell to send it there";

    /// <summary>The flight prototypes' keys, read by <see cref="LegacyFlightKeys"/>.</summary>
    public static readonly string[] Flights =
    [
        "C curve · 1 slerp · 2 re-aim · S steer · T turn · B back",
        "G gizmo · N bend · L lead-in · P paths",
    ];

    /// <summary>A canvas holding the lines, centred at the foot of the frame, the given height above it.</summary>
    public static Canvas Lines(float above, params IEnumerable<string> lines) =>
        UiCanvas(
                "Keys",
                Column(4, lines.Select(line => Caption(line, 32, 1000)))
                    .Named("Keys")
                    .Anchored(Anchors.Bottom, 0, above)
            )
            .Set(it => it.Order = 40);
}
