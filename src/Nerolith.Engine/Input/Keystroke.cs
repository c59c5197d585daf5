namespace Nerolith.Engine;

/// <summary>
/// What a text field hears of the keyboard: a character typed, or a key pressed or repeated while it is held, with
/// the modifiers held at that moment.
/// </summary>
public readonly record struct Keystroke(Key Key, char Character, bool Shift, bool Control)
{
    public bool IsCharacter => Character != '\0';
}
