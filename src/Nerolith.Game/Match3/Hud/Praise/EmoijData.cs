namespace Nerolith.Match3;

/// <summary>What the player can be praised for.</summary>
public enum EmoijType
{
    Combo1,
    Combo2,
    Combo3,
    Combo4,
    Combo5,
    Execute1,
    Execute2,
    Execute3,
    LightBall_Rocket,
    LightBall_TNT,
    LightBall_Propeller,
    LightBall_LightBall,
    FinishTarget,
    Unknow,
}

/// <summary>A word of praise and its sound.</summary>
public sealed record EmoijData(EmoijType type, string value, SoundClip? clip = null) : IShared;
