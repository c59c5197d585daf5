using Nerolith.Legacy;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// Lays each pair of specials side by side on a board of its own, to be swapped together: N and P step through the
/// pairs, R lays the pair out again. Spawners over the columns refill what the pair cleared, so that the pair can be
/// laid and fired again and again; a box in the bottom row gives the flights a goal to make for.
/// </summary>
internal sealed class ComboBench : Component
{
    /// <summary>Every pair of the catalogue's combinations, with its name.</summary>
    public static readonly (int first, int second, string name)[] Pairs =
    [
        (LegacySpecials.RocketVertical, LegacySpecials.RocketVertical, "Rocket and rocket"),
        (LegacySpecials.RocketHorizontal, LegacySpecials.RocketHorizontal, "Rocket and rocket, both across"),
        (LegacySpecials.RocketVertical, LegacySpecials.RocketHorizontal, "Rocket and rocket, crossed"),
        (LegacySpecials.RocketVertical, LegacySpecials.Tnt, "Rocket and TNT"),
        (LegacySpecials.RocketHorizontal, LegacySpecials.Tnt, "Rocket across and TNT"),
        (LegacySpecials.Tnt, LegacySpecials.Tnt, "TNT and TNT"),
        (LegacySpecials.Propeller, LegacySpecials.Propeller, "Propeller and propeller"),
        (LegacySpecials.Propeller, LegacySpecials.RocketHorizontal, "Propeller and rocket across"),
        (LegacySpecials.Propeller, LegacySpecials.RocketVertical, "Propeller and rocket"),
        (LegacySpecials.Propeller, LegacySpecials.Tnt, "Propeller and TNT"),
        (LegacySpecials.LightBall, LegacySpecials.RocketVertical, "Light ball and rocket"),
        (LegacySpecials.LightBall, LegacySpecials.RocketHorizontal, "Light ball and rocket across"),
        (LegacySpecials.LightBall, LegacySpecials.Tnt, "Light ball and TNT"),
        (LegacySpecials.LightBall, LegacySpecials.Propeller, "Light ball and propeller"),
        (LegacySpecials.LightBall, LegacySpecials.LightBall, "Light ball and light ball"),
    ];

    /// <summary>The cells of the pair: the second is dragged onto the first.</summary>
    public const int First = 41;
    public const int Second = 40;

    /// <summary>The box that flights make for.</summary>
    public const int Box = 76;

    private const int Side = 9;

    public BoardManager? board;
    public PoolingProgress? progress;
    public WorldText? label;
    public int pair;

    protected override void OnStart()
    {
        if (progress is null)
            Lay();
        else
            progress.finishAction += Lay;
    }

    protected override void OnFrame()
    {
        if (board is not { Slots.Length: > 0 })
            return;
        if (Input.WasPressed(Key.N))
            pair = (pair + 1) % Pairs.Length;
        else if (Input.WasPressed(Key.P))
            pair = (pair + Pairs.Length - 1) % Pairs.Length;
        else if (!Input.WasPressed(Key.R))
            return;
        Lay();
    }

    private void Lay()
    {
        var (first, second, name) = Pairs[pair];
        if (label is not null)
            label.Text = $"{pair + 1}/{Pairs.Length}  {name}";
        if (board is not null && board.LoadMap(Map(first, second, box: true, spawners: true)))
            board.StartGame(true);
    }

    /// <summary>
    /// A square board: even columns alternate two colours down the column, odd columns two others, so that nothing
    /// lines up as long as the pieces fall straight; the pair in the middle, when asked a box of one hit in the bottom
    /// row (pieces slide aside around a box that stands), and when asked a spawner of the four colours over each
    /// column. Without spawners, the cells left empty are what the pair cleared.
    /// </summary>
    public static ElementData Map(int first, int second, bool box, bool spawners = false)
    {
        var map = new ElementData { row = Side, column = Side };
        for (var cell = 0; cell < Side * Side; cell++)
        {
            var (row, column) = (cell / Side, cell % Side);
            map.slots.Add(new() { id = 0, position = cell });
            var id = cell switch
            {
                First => first,
                Second => second,
                _ => column % 2 * 2 + row % 2,
            };
            if (!box || cell != Box)
                map.items.Add(new() { id = id, position = cell });
        }
        if (spawners)
            for (var column = 0; column < Side; column++)
                map.spawns.Add(
                    new()
                    {
                        position = column,
                        spawnsDefault = new() { ids = [0, 1, 2, 3] },
                    }
                );
        if (!box)
            return map;
        map.blocks.Add(
            new()
            {
                id = LegacyArt.Box,
                position = Box,
                elementValue = 1,
            }
        );
        map.condition.conditions.Add(
            new()
            {
                id = LegacyArt.Box,
                count = 1,
                show = true,
            }
        );
        return map;
    }
}
