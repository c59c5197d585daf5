namespace Nerolith.Sort;

/// <summary>The straight carry of a pack from a car onto its cell.</summary>
public static class PackCarry
{
    public static void Move(CoffeePack pack, Vector3 to, float seconds, Action landed)
    {
        var from = pack.Node.Position;
        Tween
            .Value(0, 1, seconds, t => pack.Node.Position = Vector3.Lerp(from, to, t))
            .Eased(Ease.Linear)
            .For(pack.Node)
            .OnComplete(landed);
    }
}
