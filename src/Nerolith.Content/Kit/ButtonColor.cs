namespace Nerolith.Content;

/// <summary>Green is a screen's main action, orange spends something, red gives up, blue is anything else.</summary>
public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Red,
    Grey,
}
