namespace Nerolith.Sort;

/// <summary>
/// Cups sway while their pack moves: each seat tilts against the pack's travel, by up to <see cref="rotationAmount"/>
/// degrees at a unit a second, and eases back upright once the pack rests.
/// </summary>
public sealed class DynamicCoffee : Component
{
    /// <summary>Frames after each switching on in which the pack only settles where it stands.</summary>
    private const int SettleFrames = 10;

    public Node[] slots = [];
    public float rotationAmount = 10;

    /// <summary>The share of the way to the tilt taken per second.</summary>
    public float smooth = 5;
    public Vector3 lastPos;
    public Vector3 velocity;
    public int frameDelay;

    protected override void OnEnable()
    {
        foreach (var slot in slots)
            slot.LocalRotation = Quaternion.Identity;
        lastPos = Node.Position;
        frameDelay = 0;
    }

    protected override void OnFrame()
    {
        var position = Node.Position;
        if (frameDelay < SettleFrames)
        {
            frameDelay++;
            lastPos = position;
            return;
        }
        var target = Quaternion.Identity;
        if (Vector3.DistanceSquared(position, lastPos) >= 1e-10f && Time.Delta > 0)
        {
            velocity = (position - lastPos) / Time.Delta;
            lastPos = position;
            var local = Vector3.Transform(velocity, Quaternion.Inverse(Node.Rotation));
            target = Maths.Turn(
                new Vector3(
                    rotationAmount * Math.Clamp(-local.Y, -1, 1),
                    rotationAmount * Math.Clamp(local.X, -1, 1),
                    0
                )
            );
        }
        var share = Math.Clamp(Time.Delta * smooth, 0, 1);
        foreach (var slot in slots)
            slot.LocalRotation = Quaternion.Slerp(slot.LocalRotation, target, share);
    }
}
