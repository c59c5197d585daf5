namespace Nerolith.Match3;

/// <summary>A row of lamps that counts the moves until an enemy acts.</summary>
public sealed class MovePips : Component
{
    public Node[] lights = [];

    public void Show(int lit)
    {
        for (var i = 0; i < lights.Length; i++)
            lights[i].SetActive(i < lit);
    }
}
