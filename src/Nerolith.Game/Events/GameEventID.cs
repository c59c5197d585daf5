namespace Nerolith.GameEvent;

/// <summary>The timed events. The numbers are saved.</summary>
public enum GameEventID
{
    Book = 0,
    Potion = 1,
    Endless = 2,
    Pickaxe = 3,
    PropellerMadness = 4,
}
