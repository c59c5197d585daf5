namespace Nerolith.Playtest;

/// <summary>A swap of two neighbouring cells, or a tap if both are the same.</summary>
public readonly record struct Move(int From, int To)
{
    public bool IsTap => From == To;

    public override string ToString() =>
        IsTap
            ? $"tap {GridIndex.GetPosition(From)}"
            : $"swap {GridIndex.GetPosition(From)} {GridIndex.GetPosition(To)}";
}
