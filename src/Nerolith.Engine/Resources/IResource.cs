namespace Nerolith.Engine;

/// <summary>A type that reads itself from the content folder. In JSON, such a value is written as its path.</summary>
public interface IResource : IShared
{
    /// <summary>The resource at a path, or null if there is none. A malformed one throws.</summary>
    static abstract object? Read(string path);
}

/// <summary>A resource that something cannot do without is missing or malformed.</summary>
public sealed class ResourceException(string message) : Exception(message);
