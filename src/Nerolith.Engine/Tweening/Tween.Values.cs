namespace Nerolith.Engine;

public abstract partial class Tween
{
    /// <summary>Hands a number that runs between two values to a callback, on every update.</summary>
    public static EasedTween Value(float from, float to, float seconds, Action<float> update) =>
        new(seconds, t => update(float.Lerp(from, to, t)));

    public static EasedTween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> update) =>
        new(seconds, t => update(Vector3.Lerp(from, to, t)));

    /// <summary>Takes a property from whatever it holds when the delay ends to a new value.</summary>
    public static EasedTween To<T>(T to, float seconds, Func<T> read, Action<T> write, Func<T, T, float, T> blend)
        where T : struct
    {
        T? from = null;
        return new(seconds, t => write(blend(from ??= read(), to, t)));
    }

    /// <summary>A call after some seconds, which can be killed like any tween.</summary>
    public static Tween After(float seconds, Action call) => new EasedTween(seconds, null).OnComplete(call);
}
