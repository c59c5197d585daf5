namespace Nerolith.Legacy;

/// <summary>
/// An effect that a piece's work keeps out until its own end: an arm's picture, a marker, an impact, a line, a wave.
/// It is put under the board, so that a board taken down mid-way gives it back with the rest of its leftovers.
/// </summary>
internal static class BoardEffect
{
    public static PoolItem Take(Node template, Vector3 at)
    {
        var effect = PoolManager.SpawnData(template);
        if (BoardManager.instance is { } board)
            effect.sceneObject.SetParent(board.Node, keepWorldPose: true);
        effect.sceneObject.Position = at;
        effect.sceneObject.SetActive(true);
        return effect;
    }
}
