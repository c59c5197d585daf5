namespace Nerolith.Engine;

/// <summary>The system's clipboard once a window connects it; until then, and in tests, a text of its own.</summary>
public static class Clipboard
{
    private static string held = "";
    private static Func<string>? read;
    private static Action<string>? write;

    public static string Text
    {
        get => read?.Invoke() ?? held;
        set
        {
            held = value;
            write?.Invoke(value);
        }
    }

    public static void Connect(Func<string> reader, Action<string> writer) => (read, write) = (reader, writer);
}
