namespace Nerolith.Match3;

/// <summary>As many copies of one part as an enemy is long. They stay with the pooled visual for its next use.</summary>
public sealed class RepeatedPart : Component
{
    /// <summary>An inactive child.</summary>
    public Node template = null!;

    private readonly List<Node> copies = [];

    public Node this[int index] => copies[index];

    /// <summary>Shows one copy at each of these local places, and hides the others.</summary>
    public void Lay(IEnumerable<Vector3> places)
    {
        copies.ForEach(copy => copy.SetActive(false));
        foreach (var (index, place) in places.Index())
        {
            if (index == copies.Count)
                copies.Add(template.Instantiate(Node));
            copies[index].LocalPosition = place;
            copies[index].SetActive(true);
        }
    }

    /// <summary>Shows one copy half way between each two points of a path, turned along it.</summary>
    public void LayAlong(IReadOnlyList<Vector3> path)
    {
        Lay(path.Zip(path.Skip(1), (from, to) => (from + to) / 2));
        for (var i = 1; i < path.Count; i++)
            copies[i - 1].LocalAngle = Maths.AngleOf((path[i] - path[i - 1]).XY);
    }
}
