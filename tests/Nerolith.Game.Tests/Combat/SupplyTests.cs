using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Combat;

public sealed class SupplyTests
{
    [Fact]
    public void TheLevelWaitsForAllTenFireworks() =>
        Launch.Run(app =>
        {
            app.StartCombat("AA...BB\nA fireworktower 1\nB wall 60");
            Arena.Group('A').ExecuteDamage(1);
            app.RunUntil(() => !Match3Logic.IsBusy);
            Assert.Equal(10, Arena.Group('B').health);
        });

    [Fact]
    public void WithNoEnemyLeftTheFireworksHitTheBoardAndAReplayCallsThemOff() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("AA\nA fireworktower 1", "A\nA wall 99");
            Arena.Group('A').ExecuteDamage(1);
            app.Run(0.5f);
            Assert.NotEmpty(Scene.FindAll<FireRocketMove>());
            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            app.Run(0.3f);
            Assert.Empty(Scene.FindAll<FireRocketMove>());

            var before = level.WaitForInput().Picture;
            Arena.Group('A').ExecuteDamage(1);
            Assert.True(new Bot(app, level).AwaitRest());
            Assert.NotEqual(before, level.Picture);
            Assert.Equal((1, 99), (Match3Logic.IndexMapCombat, Arena.Group('A').health));
        });

    [Fact]
    public void CratesThatBreakTogetherEachLeaveASpecialOnACellOfItsOwn() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("ccA\nA tower 9\nc crate 2");
            app.Shoot(0);
            Assert.Equal(1, Arena.Cell(0, 0).GetState!.health);

            Rng.Level.Script(7, 7);
            Arena.Cell(0, 0).ExecuteDamageSpecial(5);
            Arena.Cell(0, 1).ExecuteDamageSpecial(5);
            Assert.True(Match3Logic.IsBusy);
            Assert.True(new Bot(app, level).AwaitRest());
            Assert.Equal(
                [7, 8],
                Match3Logic.gridSlots.Where(slot => slot.ItemId == ItemId.TNT).Select(slot => slot.position)
            );
        });

    [Fact]
    public void ACrateWhoseCellWasTakenMeanwhileLandsOnAnother() =>
        Launch.Run(app =>
        {
            app.StartCombat("cA\nA tower 9\nc crate 2");
            Arena.Cell(0, 0).ExecuteDamageSpecial(5);
            var target = Match3Logic.gridSlots.Single(slot => !Landings.CanSelect(slot));
            Match3Logic.ChangeItemNotShow(target, Match3Logic.GetItemById(ItemId.Vase));
            app.Run(1.1f);
            Assert.Equal(ItemId.Vase, target.ItemId);
            Assert.Single(Match3Logic.gridSlots, slot => slot.ItemId == ItemId.TNT);
        });
}
