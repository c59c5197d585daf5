namespace Nerolith.UI;

/// <summary>A row of places along the parabola through three markers, centred on its middle.</summary>
public sealed class ParabolTransform : Component
{
    public Vector2 left;
    public Vector2 height;
    public Vector2 right;

    /// <summary>The places of a full row. Only an even number centres it, and further places pile up at its ends.</summary>
    public int size = 6;

    public Vector3 GetPositionLayout(int point, int countPoint)
    {
        var x = Maths.Lerp(left.X, right.X, Math.Clamp(ShareOfRow(point, countPoint), 0, 1));
        return Node.ToWorld(
            new(x, Share(x, left, height, right) + Share(x, height, right, left) + Share(x, right, left, height), 0)
        );
    }

    private float ShareOfRow(int point, int countPoint)
    {
        var free = size - countPoint;
        return (point + (free + (free & 1)) / 2 + (countPoint % 2 == 0 ? 0.5f : 0)) / size;
    }

    private static float Share(float x, Vector2 own, Vector2 a, Vector2 b) =>
        own.Y * (x - a.X) * (x - b.X) / ((own.X - a.X) * (own.X - b.X));
}

/// <summary>Lays rewards out on up to three curved rows, the longest first.</summary>
public sealed class ParabolTransformController : Component
{
    public ParabolTransform[] items = [];
    public int maxSizeInParabol = 6;

    public int[] CalculateRow(int total)
    {
        var rows = new int[
            total < 3 ? 1
            : total <= 6 ? 2
            : 3
        ];
        for (var row = 0; row < rows.Length; total -= rows[row++])
            rows[row] = row == rows.Length - 1 ? total : Math.Min(maxSizeInParabol, total / 2 + 1);
        return rows;
    }

    /// <summary>The world position of each reward.</summary>
    public Vector3[] Show(int total) =>
        [
            .. CalculateRow(total)
                .SelectMany(
                    (count, row) =>
                        Enumerable.Range(0, count).Select(point => items[row].GetPositionLayout(point, count))
                ),
        ];
}
