namespace Nerolith;

/// <summary>One reward.</summary>
[Serializable]
public sealed class RewardInfoData
{
    /// <summary>A <see cref="RewardConfigType"/>.</summary>
    public int id;

    /// <summary>The amount; seconds for the timed kinds.</summary>
    public int value;
}
