namespace Nerolith.Sort;

/// <summary>
/// Keeps a piece square to what carries it: a reference is stood up toward the viewer, and the piece keeps only its
/// heading; the piece's shadow faces ahead, so that it lies flat on the road whatever the car does.
/// </summary>
public sealed class ForceVisual : Component
{
    private static readonly Vector3 TowardViewer = new(0, 0, -1);

    public Node? refTrans;
    public Node? shadow;

    protected override void OnFrame() => Flatten();

    protected override void OnLateFrame()
    {
        if (refTrans is not null)
        {
            var up = Vector3.Transform(Vector3.UnitY, refTrans.Rotation);
            refTrans.Rotation = FromTo(up, TowardViewer) * refTrans.Rotation;
            Node.LocalRotation = Maths.Turn(new Vector3(0, refTrans.LocalEulerAngles.Y, 0));
        }
        Flatten();
    }

    private void Flatten() => shadow?.Rotation = Quaternion.Identity;

    /// <summary>The shortest turn that brings one direction onto another; half a turn about x for opposite ones.</summary>
    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var axis = Vector3.Cross(a, b);
        var dot = Math.Clamp(Vector3.Dot(a, b), -1, 1);
        if (axis.LengthSquared() < 1e-12f)
            return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
