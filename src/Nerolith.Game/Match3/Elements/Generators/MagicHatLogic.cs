namespace Nerolith.Match3;

/// <summary>The hats' budget of diamonds. Filled hats throw one to a frame, the last filled first.</summary>
public sealed class MagicHatLogic : GeneratorLogic<MagicHatLogic>
{
    private const int BudgetWithoutGoal = 10;

    private readonly Stack<ElementMagicHat> magicHat = [];

    public MagicHatLogic() => spawnCount = BudgetWithoutGoal;

    /// <summary>The budget is the diamond goal's, whatever the hat's own goal.</summary>
    public void SetupHat(ElementMagicHat hat) => Register(hat, GoalId.Diamond);

    public void AddLogic(ElementMagicHat hat) => magicHat.Push(hat);

    public override void Clear()
    {
        base.Clear();
        magicHat.Clear();
    }

    // Once the goals are met, the hats stay as they are.
    protected override void InitSingleton() => this.RegisterListener(EventID.FINISH_MAP, () => base.Clear());

    protected override void OnFrame()
    {
        if (magicHat.TryPop(out var hat))
            hat.ExecuteMagicHat();
    }
}
