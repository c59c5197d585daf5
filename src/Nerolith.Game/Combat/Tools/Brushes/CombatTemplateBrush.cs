namespace Nerolith.Match3;

/// <summary>A brush that paints some of the palette's templates, and shows a cursor over the board while one is chosen.</summary>
public abstract class CombatTemplateBrush : IMapDrawCombatChallenge
{
    /// <summary>The templates it paints; each belongs to exactly one brush, or a press would paint twice.</summary>
    public Node[] templates = [];

    /// <summary>The cursor, parked off screen while hidden.</summary>
    public Node? visual;

    public bool hasTemplate;

    protected static readonly Vector3 Parked = new(-1000, 0, 0);

    protected static BoardChallengeData Wave => Match3Logic.currentCombatData;

    public bool Listed(Node? template) => template is not null && templates.Holds(template);

    public override void OnSelectTemplate(Node? template)
    {
        hasTemplate = Listed(template);
        Park(visual, !hasTemplate);
    }

    public override void UpdatePosition(Vector3 position, bool onBoard)
    {
        if (!onBoard)
            Park(visual, true);
        else if (hasTemplate && FollowsPointer)
            MoveTo(visual, position);
    }

    /// <summary>Whether the cursor follows the pointer now.</summary>
    protected virtual bool FollowsPointer => true;

    protected static GridPosition At(CombatSlot slot) => GridIndex.GetPosition(slot.position, Wave.columns);

    protected static void MoveTo(Node? node, Vector3 position)
    {
        if (node is null)
            return;
        node.Position = position;
        node.SetActive(true);
    }

    protected static void Park(Node? node, bool parked)
    {
        if (node is not null && parked)
            node.Position = Parked;
    }
}
