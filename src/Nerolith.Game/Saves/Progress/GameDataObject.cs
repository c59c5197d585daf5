/*
 * Keeps each value in a public field whose name the save file stores, so renaming one loses its
 * saved value.
 */
namespace Nerolith.Data;

/// <summary>The saved level position, settings and wallet.</summary>
[Serializable]
public sealed class GameDataObject : DataObject
{
    public int currentMapIndex;
    public int currentMap;
    public int winningStack;
    public bool isMuteEffect;
    public bool isMuteMusic;
    public bool isMuteVibration;
    public int gold;
    public int gem;
    public int alive;
    public int star;
    public int score;
}
