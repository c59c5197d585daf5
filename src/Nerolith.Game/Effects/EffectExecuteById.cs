namespace Nerolith.Effect;

/// <summary>An effect with a look for each id, such as a colour.</summary>
public sealed class EffectExecuteById : Component
{
    public EffectByIdSingle[] datas = [];

    /// <summary>Shows the looks of this id, and hides all others.</summary>
    public void Execute(int id)
    {
        foreach (var entry in datas)
            entry.vfx.SetActive(entry.id == id);
    }

    /// <summary>The look of one id.</summary>
    public sealed record EffectByIdSingle(int id, Node vfx);
}
