using Nerolith.Effect;
using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The ids of the older board's elements, apart from the colours and the specials, and their art's scale.</summary>
internal static class LegacyArt
{
    public const int Box = 20;
    public const int Bush = 21;
    public const int CupBoard = 22;
    public const int Ice = 23;
    public const int Potion = 24;
    public const int Safe = 25;
    public const int Grass = 30;
    public const int Hat = 31;
    public const int Curtain = 40;
    public const int Honey = 41;
    public const int Fish = 15;
    public const int Frog = 16;

    /// <summary>The game's pictures give 128 units to a cell; the older board's cell is one world unit.</summary>
    public const float CellScale = 1 / 1.28f;

    /// <summary>A picture at the older board's size.</summary>
    public static SpriteRenderer Art(string path, int order) => Picture(path).Scaled(CellScale).Order(order);

    /// <summary>A picture of the game's group elements at the older board's size.</summary>
    public static SpriteRenderer Part(string name, int order) => Art($"elements/groups/{name}", order);

    /// <summary>An effect that shows one of its stages when it plays.</summary>
    public static EffectExecuteByCount Stages(string name, params SceneObject[] stages) =>
        Alone(new EffectExecuteByCount { vfx = Array.ConvertAll(stages, stage => stage.Node.Inactive()) })
            .Holding(stages)
            .Named(name);

    /// <summary>One picture per count, all hidden; count 0 shows the first of <paramref name="pictures"/> when asked.</summary>
    public static Node[] Counts(IEnumerable<SceneObject> pictures) => [.. pictures.Select(p => p.Node.Inactive())];
}
