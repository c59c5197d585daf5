namespace Nerolith.Engine;

/// <summary>The look of a road, whose stripes scroll by "_Offset": a whole one moves them on by one stripe.</summary>
public sealed class RoadMaterial : Material
{
    public float Offset { get; set; }

    public override void SetFloat(string name, float value)
    {
        if (name is "_Offset")
            Offset = value;
        else
            base.SetFloat(name, value);
    }
}
