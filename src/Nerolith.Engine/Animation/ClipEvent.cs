namespace Nerolith.Engine;

/// <summary>Something that happens when a playing clip passes a time, in seconds.</summary>
public readonly record struct ClipEvent(float Time, Action<ClipDriver> Fire)
{
    /// <summary>Calls the nearest component of a type: on or above the player's node, else below it.</summary>
    public static ClipEvent Call<T>(float time, Action<T> call)
        where T : class =>
        new(
            time,
            driver =>
                call(
                    driver.Node.FindInParents<T>()
                        ?? driver.Node.FindInChildren<T>()
                        ?? throw new InvalidOperationException(
                            $"A clip of \"{driver.Node.Name}\" calls a missing {typeof(T).Name}."
                        )
                )
        );

    /// <summary>Raises <see cref="ClipDriver.Signalled"/>.</summary>
    public static ClipEvent Signal(float time, string name) => new(time, driver => driver.Raise(name));
}
