namespace Nerolith.Engine;

/// <summary>
/// A solid shape as corners and triangles, in local units. A triangle faces the side from which its corners run
/// clockwise, which is where the normals point after <see cref="RecalculateNormals"/>. Copies of a template share it.
/// </summary>
public sealed class Mesh : IShared
{
    public Mesh(Vector3[] positions, int[] triangles, Color[]? colors = null)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("Triangles come in threes of corners.", nameof(triangles));
        if (colors is not null && colors.Length != positions.Length)
            throw new ArgumentException("A mesh has a colour for each corner or none.", nameof(colors));
        foreach (var corner in triangles)
        {
            if ((uint)corner >= (uint)positions.Length)
                throw new ArgumentException(
                    $"A triangle names corner {corner} of {positions.Length}.",
                    nameof(triangles)
                );
        }
        (Positions, Triangles, Colors) = (positions, triangles, colors);
        IsSeeThrough = colors?.Any(color => color.A < 1) ?? false;
        Normals = new Vector3[positions.Length];
        RecalculateNormals();
    }

    /// <summary>May be moved in place; call <see cref="RecalculateNormals"/> after a change of shape.</summary>
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }

    /// <summary>Multiplies the renderer's colour at each corner; without them every corner is white.</summary>
    public Color[]? Colors { get; }
    public int[] Triangles { get; }

    /// <summary>Whether a corner's colour lets light through, which puts the mesh among the glass.</summary>
    public bool IsSeeThrough { get; }

    /// <summary>Gives each corner the average of its triangles' facings, the larger counting more.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += facing;
            Normals[b] += facing;
            Normals[c] += facing;
        }
        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].Normalized;
    }

    /// <summary>The smallest upright box round the corners.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var position in Positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return Positions.Length == 0 ? default : (min, max);
    }
}
