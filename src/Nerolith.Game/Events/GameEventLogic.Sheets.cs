/*
 * Holds one EventChain each for the Book, Propeller Madness and Endless events, and answers the
 * questions about their rows by passing them on to the chain concerned. A SetupConfig method gives
 * a chain its sheet; the row lists, first rows, lookups by id and next and last checks all read
 * that same chain. Setup therefore has to run before a lookup that is to find the sheet's rows.
 */
namespace Nerolith.GameEvent;

// The sheets of the quest and Endless events, which their screens hand over when they are made.
public static partial class GameEventLogic
{
    /// <summary>
    /// Made once and kept in static state, so a later setup hands its sheet to this same chain; the
    /// delegate tells the chain which field of a row is its id.
    /// </summary>
    public static EventChain<BookQuestDataConfig> BookChain { get; } = new(row => row.Id);

    public static EventChain<PropellerMadnessDataConfig> PropellerMadnessChain { get; } = new(row => row.Id);

    public static EventChain<EndLessDataConfig> EndlessChain { get; } = new(row => row.id);

    public static void SetupConfigBook(Sheet<BookQuestDataConfig>? sheet) => BookChain.Setup(sheet);

    public static void SetupConfigPropellerMadness(Sheet<PropellerMadnessDataConfig>? sheet) =>
        PropellerMadnessChain.Setup(sheet);

    public static void SetupConfigEndless(Sheet<EndLessDataConfig>? sheet) => EndlessChain.Setup(sheet);

    public static List<BookQuestDataConfig> GetConfigsBook => BookChain.Rows;

    public static List<PropellerMadnessDataConfig> GetConfigsPropellerMadness => PropellerMadnessChain.Rows;

    public static List<EndLessDataConfig> GetDataEndless => EndlessChain.Rows;

    public static BookQuestDataConfig? GetFirstBookQuestDataConfig => BookChain.First;

    public static PropellerMadnessDataConfig? GetFirstPropellerMadnessQuestDataConfig => PropellerMadnessChain.First;

    public static EndLessDataConfig? GetFirstDataEndlessConfig => EndlessChain.First;

    /// <summary>
    /// The result may be null, so a caller has to test it before reading the row.
    /// </summary>
    public static BookQuestDataConfig? GetQuestById(int id) => BookChain.ById(id);

    public static PropellerMadnessDataConfig? GetPropellerMadnessQuestById(int id) => PropellerMadnessChain.ById(id);

    public static BookQuestDataConfig? GetNextQuest(int id) => BookChain.Next(id);

    public static PropellerMadnessDataConfig? GetNextPropellerMadnessQuest(int id) => PropellerMadnessChain.Next(id);

    public static EndLessDataConfig? GetNextEndless(int id) => EndlessChain.Next(id);

    public static bool IsLastQuest(int id) => BookChain.IsLast(id);

    public static bool IsLastPropellerMadnessQuest(int id) => PropellerMadnessChain.IsLast(id);

    public static bool IsLastEndless(int id) => EndlessChain.IsLast(id);
}
