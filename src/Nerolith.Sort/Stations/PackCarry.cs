namespace Nerolith.Sort;

/// <summary>The straight carry of a pack from a car onto its cell.</summary>
public static class PackCarry
{
    public static Tween Move(Node pack, Vector3 to, float seconds)
    {
        var from = pack.Position;
        return Tween.Value(0, 1, seconds, t => pack.Position = Vector3.Lerp(from, to, t)).Eased(Ease.Linear).For(pack);
    }
}
