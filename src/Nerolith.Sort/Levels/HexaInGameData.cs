using System.Text.Json.Serialization;

namespace Nerolith.Sort;

/// <summary>
/// One sort level: up to two hexagonal boards, the stacks and packs that they start with, and the camera. Board 1
/// carries the coffee packs; board 2 is the stack board. A board whose rows are 0 is not built.
/// </summary>
public sealed class HexaInGameData
{
    public List<CoffeePackData> coffeePacksData = [];
    public List<CoffeePackCondition> coffeeCondition = [];
    public int rows;
    public int columns;
    public List<HexaSlotData> slotDatas = [];
    public List<int> emptySlot = [];

    /// <summary>The level's own objects in the scene, active while it is played. The scene sets them, not the file.</summary>
    [JsonIgnore]
    public List<Node> other = [];

    /// <summary>The item ids that are dealt to the player in this level.</summary>
    public List<int> colorItem = [];

    /// <summary>Cleared stack items that win a stack level.</summary>
    public int conditionCountAll = 40;

    /// <summary>The vertical field of view on a 9:16 screen, in degrees.</summary>
    public int FOVCamera = 26;
    public Vector3 offset = new(0, 2, 0);
    public Vector3 cameraPosition = new(0, -6.9f, -19.88f);
    public int rows2;
    public int columns2;
    public List<HexaSlotData> slotDatas2 = [];
    public List<int> emptySlot2 = [];
    public Vector3 offset2;
}

/// <summary>A stack that a level starts with: <see cref="count"/> items of one id on the cell at <see cref="position"/>.</summary>
public sealed class HexaSlotData
{
    public int position;
    public int id;
    public int count;
}

/// <summary>A pack that a level starts with on board 1: a cup id for each place, a negative id leaving it empty.</summary>
public sealed class CoffeePackData
{
    public int position;
    public List<int> idByPosition = [];
}

/// <summary>A coffee goal: so many cups of one id.</summary>
public sealed class CoffeePackCondition
{
    public int id;
    public int count;
}
