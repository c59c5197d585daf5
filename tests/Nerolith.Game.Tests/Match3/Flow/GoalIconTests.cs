namespace Nerolith.Game.Tests.Match3.Flow;

/// <summary>The level screen's goals look like the pieces that meet them.</summary>
public sealed class GoalIconTests
{
    // A bow tie rests shut, so its goal shows the lid and not the bow inside.
    [Theory]
    [InlineData("bowtie", GoalId.BowTie)]
    [InlineData("coin", GoalId.Coin)]
    [InlineData("egg", GoalId.RoyalEgg)]
    [InlineData("bird", GoalId.Bird)]
    [InlineData("piggy", GoalId.PorcelainPiggy)]
    [InlineData("R", GoalId.Red)]
    public void AGoalShowsThePictureOnTopOfItsPieceAtRest(string piece, int goal) =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(
                BoardPicture.Level($"R B G Y R\nG Y R B G\nR R G Y B\n{piece} B G R Y").WithGoal(goal, 1)
            );
            app.Run(1);
            var shown = Scene.FindAll<ItemConditionUI>().Single(counter => counter.IsActive()).icon.Sprite;
            var top = level[3, 0]
                .item!.Node.FindAllInChildren<SpriteRenderer>()
                .Where(renderer => renderer.IsActive() && renderer.Sprite is not null)
                .MaxBy(renderer => renderer.Order)!;
            Assert.Same(top.Sprite, shown);
        });
}
