namespace Nerolith.Match3;

/// <summary>A crackling arc from a light ball to this node.</summary>
public sealed class LightBallBeam : Component
{
    private const int Joints = 18;

    /// <summary>In world space. Each sways in a phase of its own.</summary>
    public Line[] strands = [];

    /// <summary>Each beam takes one of these for its first strand.</summary>
    public Color[] colors = [];

    /// <summary>How far a strand strays from the straight line.</summary>
    public float sway = 0.14f;

    private Vector3 root;
    private float phase;

    public void Throw(Vector3 from, int number)
    {
        (root, phase) = (from, Rng.Free.Range(0, MathF.Tau));
        strands[0].Color = colors[number % colors.Length];
    }

    protected override void OnLateFrame()
    {
        phase += Time.Delta;
        for (var i = 0; i < strands.Length; i++)
            Lay(strands[i], phase * (17 + 6 * i), sway * (1 + 0.5f * i));
    }

    private void Lay(Line strand, float time, float reach)
    {
        var span = Node.Position - root;
        var (side, length) = (new Vector3(-span.Y, span.X, 0).Normalized, span.Length());
        strand.Points.Clear();
        for (var joint = 0; joint <= Joints; joint++)
        {
            var along = (float)joint / Joints;
            var ripple = MathF.Sin(along * length * 2 - time) + 0.4f * MathF.Sin(along * length * 3.7f + time * 1.3f);
            strand.Points.Add(root + span * along + side * (ripple * reach * MathF.Sin(along * MathF.PI)));
        }
    }
}
