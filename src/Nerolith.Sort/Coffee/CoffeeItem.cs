namespace Nerolith.Sort;

/// <summary>A cup of one colour, seated in a pack.</summary>
public sealed class CoffeeItem : Component
{
    public int id;
}
