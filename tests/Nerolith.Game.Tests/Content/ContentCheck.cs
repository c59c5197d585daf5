using Nerolith.Content;

namespace Nerolith.Game.Tests.Content;

/// <summary>Runs a check of the shipped content, and fails with all its faults at once.</summary>
internal static class ContentCheck
{
    /// <summary>Whatever the loader logs as an error meanwhile counts as a fault too.</summary>
    public static void Run(Func<IEnumerable<string>> findFaults) =>
        Launch.Run(app =>
        {
            GameContent.Register();
            var faults = findFaults().ToList().Concat(app.Errors).Distinct().ToList();
            Assert.True(faults.Count == 0, $"The content has {faults.Count} faults:\n{string.Join('\n', faults)}");
        });

    public static IEnumerable<string> Repeated(string table, IEnumerable<int> ids) =>
        ids.CountBy(id => id)
            .Where(entry => entry.Value > 1)
            .Select(entry => $"{table} holds the id {entry.Key} twice");
}
