namespace Nerolith.Workbench;

/// <summary>Drives a car round a path at a steady speed; the leader scrolls the road's stripes along with it.</summary>
internal sealed class PathRider : Component
{
    public SplinePath? Path { get; set; }

    /// <summary>How far behind the leader this car rides.</summary>
    public float Behind { get; set; }
    public float Speed { get; set; } = 0.9f;

    /// <summary>Set on the leader: the road under the train, whose stripes move with it.</summary>
    public RoadMesh? Road { get; set; }

    public float Distance { get; private set; }

    protected override void OnFrame()
    {
        if (Path is null)
            return;
        Distance += Speed * Time.Delta;
        Node.PlaceOn(Path, Distance - Behind);
        Road?.Material.SetFloat("_Offset", Distance / Path.Length * Road.Stripes);
    }
}
