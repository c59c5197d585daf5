namespace Nerolith.Engine;

/// <summary>A copy of some characters in a buffer that grows and is then reused, so that holding a text makes no string.</summary>
internal sealed class HeldText
{
    private char[] buffer = [];
    private int length;

    public ReadOnlyMemory<char> Characters => buffer.AsMemory(0, length);

    public bool Holds(ReadOnlySpan<char> text) => text.SequenceEqual(buffer.AsSpan(0, length));

    public void Take(ReadOnlySpan<char> text)
    {
        if (text.Length > buffer.Length)
            buffer = new char[Math.Max(text.Length, 2 * buffer.Length)];
        text.CopyTo(buffer);
        length = text.Length;
    }
}
