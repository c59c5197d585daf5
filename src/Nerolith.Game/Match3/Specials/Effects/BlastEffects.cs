using Nerolith.Match3;

namespace Nerolith.Effect;

/// <summary>An explosion.</summary>
public sealed class TNTEffect : ClearParticleEffect;

/// <summary>Rockets whose flight is a clip. Those that fly upwards come first: the middle one, the left, the right.</summary>
public abstract class RocketFlightEffect : ClearParticleEffect
{
    /// <summary>How long a flight and its trails may last.</summary>
    public const float Seconds = 5;

    public ClipPlayer? anim;
    public string animName = "Fly";
    public RocketHead[] heads = [];

    public override void PlayEffect()
    {
        foreach (var head in heads)
            head.Rearm();
        base.PlayEffect();
        anim?.Play(animName);
    }

    public void BreakUp() => heads[0].Break();
}

/// <summary>A rocket that flies both ways along its line.</summary>
public class RocketEffect : RocketFlightEffect
{
    public void BreakDown() => heads[1].Break();
}

/// <summary>A cross of rockets.</summary>
public sealed class RocketLineEffect : RocketEffect;

/// <summary>A cross of rockets, three abreast.</summary>
public sealed class TNTLineEffect : RocketFlightEffect
{
    public void BreakUpLeft() => heads[1].Break();

    public void BreakUpRight() => heads[2].Break();
}
