namespace Nerolith.Engine;

/// <summary>Hears when a box comes into a trigger on its node, or when its own box comes into a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(BoxCollider other);
}
