using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The box and its bulbs.</summary>
public sealed class LightBulbsGraphic : GroupGraphic
{
    /// <summary>The bulbs; the last goes out first.</summary>
    public Node[] items = [];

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
            if (bulb.IsActive)
                ElementEffects.Show(itemsVisual, bulb.Position).Execute(colour);
            bulb.SetActive(false);
        }
        ShowHit();
    }

    protected override void Arrange(CellBounds bounds)
    {
        base.Arrange(bounds);
        foreach (var bulb in items)
            bulb.SetActive(true);
    }
}
