namespace Nerolith.Engine;

// Space: x right, y up, z away from the viewer. Angles are degrees, counter-clockwise about z.
public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixValid;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The local turn about z, in (-180, 180].</summary>
    public float LocalAngle
    {
        get => Maths.AngleOf(LocalRotation);
        set => LocalRotation = Maths.Turn(value);
    }

    /// <summary>The world turn about z, in (-180, 180].</summary>
    public float Angle
    {
        get => Maths.AngleOf(Rotation);
        set => Rotation = Maths.Turn(value);
    }

    /// <summary>The local rotation as degrees about z, then x, then y (see <see cref="Maths.EulerOf"/>).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Maths.EulerOf(LocalRotation);
        set => LocalRotation = Maths.Turn(value);
    }

    /// <summary>The world rotation as degrees about z, then x, then y.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.EulerOf(Rotation);
        set => Rotation = Maths.Turn(value);
    }

    /// <summary>Where the node's +z points in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Where the node's +y points in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isWorldMatrixValid)
                worldMatrix = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
            isWorldMatrixValid = true;
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing is left unscaled.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void ExpressPoseUnder(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
    }

    // A valid matrix implies valid ones above it, so an invalid node's descendants need no visit.
    private void InvalidateWorldMatrix()
    {
        if (!isWorldMatrixValid)
            return;
        isWorldMatrixValid = false;
        foreach (var child in children)
            child.InvalidateWorldMatrix();
    }
}
