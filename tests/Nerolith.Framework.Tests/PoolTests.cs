/*
 * Covers the life of pooled copies: spawning, immediate and delayed return, a reset of every pool,
 * and a plain list used as a pool. Whether a copy is reused is judged by object identity, and
 * whether it was returned by its active flag or the pool's count.
 */
namespace Nerolith.Framework.Tests;

public class PoolTests
{
    [Fact]
    public void CopiesStartInactiveAndAreReusedOnce() =>
        Launch.Run(_ =>
        {
            var template = new Node();
            var first = PoolManager.Spawn(template);
            Assert.False(first.IsActive);
            // The spawn above has already made a pool for this template, so asking for five copies
            // now adds none.
            PoolManager.CreatePool(template, 5);
            Assert.Equal(0, PoolManager.GetPoolItemCount(template));

            PoolManager.Recycle(first);
            // The second return must not store the copy twice, or two later spawns would share one
            // node.
            PoolManager.Recycle(first);
            PoolManager.Recycle(Scene.Add(new Node("Stranger")));
            Assert.Same(first, PoolManager.SpawnAt(template, Vector3.One));
            Assert.True(first.IsActiveInTree);
            Assert.NotSame(first, PoolManager.Spawn(template));
        });

    [Fact]
    public void TheEarliestDelayedReturnCountsAndComesAFrameLate() =>
        Launch.Run(app =>
        {
            var template = new Node();
            var copy = PoolManager.SpawnFor(template, default, 1);
            PoolManager.Recycle(copy, 0.1f);
            // With a delayed return pending, this plain call does not bring the copy back at once.
            // The 0.1 second return still decides, and it takes effect in the frame after its time
            // is up.
            PoolManager.Recycle(copy);
            app.Frame(0.1f);
            Assert.True(copy.IsActive);
            app.Frame();
            Assert.False(copy.IsActive);

            Assert.Same(copy, PoolManager.SpawnAt(template, default));
            // Two seconds go past the 1 second set by the first `SpawnFor`; that old deadline must
            // not take back a copy that has been lent out again.
            app.Run(2);
            Assert.True(copy.IsActive);
        });

    [Fact]
    public void AResetFreesEveryCopyAndCopiesOutliveTheirScene() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("Next", () => new Node());
            var template = new Node();
            var held = PoolManager.SpawnAt(template, default);
            held.SetParent(Scene.Add(new Node("Holder")));
            PoolManager.SpawnFor(template, default, 5);
            Scene.Load("Next");
            app.Frame();

            PoolManager.ResetAllPool();
            // The reset has already taken the copy back, so this return must leave the count at
            // two.
            PoolManager.Recycle(held);
            Assert.Equal(2, PoolManager.GetPoolItemCount(template));
            Assert.False(held.IsActive || held.IsDestroyed);
        });

    [Fact]
    public void AListServesAsAPool() =>
        Launch.Run(app =>
        {
            List<Node> icons = [Scene.Add(new Node())];
            var second = icons.Obtain();
            icons[0].Destroy();
            // The destroyed node is still in the list here; `FreeAll` drops it and frees the
            // second one for reuse.
            app.Frame();
            icons.FreeAll();
            Assert.Equal([second], icons);
            Assert.Same(second, icons.Obtain());
        });
}
