using System.Collections.Concurrent;

namespace Nerolith.Bake;

/// <summary>Collects the errors of sources baked side by side, so that one run reports them all.</summary>
internal sealed class ErrorList
{
    private readonly ConcurrentBag<SourceError> errors = [];

    public SourceError[] ToArray() => [.. errors.OrderBy(error => error.Path, StringComparer.Ordinal)];

    /// <summary>Gives nothing when the source is broken.</summary>
    public T? Try<T>(SourceFile source, Func<SourceFile, T> bake)
        where T : class
    {
        try
        {
            return bake(source);
        }
        catch (Exception problem)
        {
            errors.Add(SourceError.From(source, problem));
            return null;
        }
    }

    /// <summary>Keeps the sources' order and leaves out the broken ones.</summary>
    public T[] TryAll<T>(IEnumerable<SourceFile> sources, Func<SourceFile, T> bake)
        where T : class => [.. sources.AsParallel().AsOrdered().Select(source => Try(source, bake)).OfType<T>()];
}
