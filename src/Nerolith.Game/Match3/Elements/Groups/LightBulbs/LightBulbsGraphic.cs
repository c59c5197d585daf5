using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The box and its bulbs.</summary>
public sealed class LightBulbsGraphic : GroupGraphic
{
    /// <summary>The bulbs; the last goes out first.</summary>
    public StateAnimator[] items = [];

    /// <summary>The states of a bulb, of which each survivor of a hit plays one at random.</summary>
    public string[] shakes = [];

    /// <summary>Has a state for each colour, under the colour's name.</summary>
    public StateAnimator skin = null!;

    /// <summary>A bulb bursting, by colour.</summary>
    public EffectExecuteById itemsVisual = null!;

    public void ChangeSkin(int colour) => skin.Play(ItemId.ColourName(colour));

    /// <summary>Puts out all but so many bulbs.</summary>
    public void Execute(int count, int colour)
    {
        foreach (var bulb in items.AsSpan(count))
        {
            if (bulb.Node.IsActive)
                ElementEffects.Show(itemsVisual, bulb.Node.Position).Execute(colour);
            bulb.SetActive(false);
        }
        foreach (var bulb in items.AsSpan(0, count))
            bulb.Play(Rng.Free.Pick(shakes));
        ShowHit();
    }

    protected override void Arrange(CellBounds bounds)
    {
        base.Arrange(bounds);
        foreach (var bulb in items)
            bulb.SetActive(true);
    }
}
