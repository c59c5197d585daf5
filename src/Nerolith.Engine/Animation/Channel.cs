namespace Nerolith.Engine;

/// <summary>One animated property of one live node, shared by all of a player's clips.</summary>
internal abstract class Channel
{
    /// <summary>Remembers the value on show, for a cross-fade to start from.</summary>
    public abstract void BeginMix();

    public abstract void MixToRest(float mix);

    /// <summary>Makes the value on show the one to come back to.</summary>
    public abstract void RestHere();
}

/// <summary>A channel of values of one type.</summary>
internal sealed class Channel<T>(T initial, Action<T> write, Func<T, T, float, T> blend) : Channel
{
    private T rest = initial;
    private T shown = initial;
    private T mixStart = initial;

    public void MixIn(T value, float mix) => write(shown = mix >= 1 ? value : blend(mixStart, value, mix));

    public override void BeginMix() => mixStart = shown;

    public override void MixToRest(float mix) => MixIn(rest, mix);

    public override void RestHere() => rest = shown;
}
