namespace Nerolith.Match3;

/// <summary>The board's speeds and timings. Times are in seconds, speeds in world units a second.</summary>
public sealed class Match3TimerConfig : ConfigAsset
{
    /// <summary>What each fixed step takes off the refill's waits. It must equal <see cref="Time.FixedStep"/>.</summary>
    public float deltaTime;

    /// <summary>The top speed of items that move as a group.</summary>
    public float maxSpeed = 5;
    public float speedMove = 12.5f;

    /// <summary>The wait before a falling item goes on into the next cell.</summary>
    public float timingForStartMove = 0.02f;

    /// <summary>The wait before a spawned item starts to fall.</summary>
    public float timingForStartFill = 0.02f;

    /// <summary>Added to that wait for the first item of a column.</summary>
    public float timingBufferStartFill = 0.025f;

    /// <summary>The speed factor of a falling item, by the seconds that it has fallen. A zero stalls the fall.</summary>
    public CurveConfig moveCurve = null!;

    /// <summary>As <see cref="moveCurve"/>, for an item that was just spawned.</summary>
    public CurveConfig fillCurve = null!;

    /// <summary>The ease of a shuffle.</summary>
    public CurveConfig swapAllItemCurve = null!;

    /// <summary>How far a hinted item leans towards its partner; ends at 0.</summary>
    public CurveConfig highLightDetect = null!;

    /// <summary>The quiet time after the last move, before the whole board is searched for matches.</summary>
    public float timeDelayForDetectAll = 0.1f;

    /// <summary>How long a new special takes to appear, and cannot act.</summary>
    public float timeCreateSpecial = 0.15f;

    /// <summary>How long matched items take to merge into a special; at most <see cref="timeCreateSpecial"/>.</summary>
    public float timeMoveCreateSpecial = 0.15f;
    public CurveConfig createSpecialCurve = null!;

    /// <summary>How long a cell stays held after it lost an item or a layer.</summary>
    public float timeRemoveItem = 0.075f;

    /// <summary>The same hold in a cascade.</summary>
    public float timeRemoveItemAutoDetect = 0.075f;

    /// <summary>The length of an item's hide effect.</summary>
    public float timeDelaySpawnEffectItem = 0.075f;

    /// <summary>The wait between a landing and the search for a match at that cell.</summary>
    public float timeDelayDetectWithId = 0.2f;
    public bool isNewAutoValidate;

    /// <summary>The least move-time factor with which a fall can start.</summary>
    public float speedMultipleRatio = 2;

    /// <summary>Weights a move across n cells by 1 + speedMul × (n − 1) / 2.</summary>
    public float speedMul = 1.4142135f;
}
