namespace Nerolith.Bake;

/// <summary>A mistake in the source being baked.</summary>
internal sealed class SourceException(string message, int line = 1) : Exception(message)
{
    public int Line => line;
}
