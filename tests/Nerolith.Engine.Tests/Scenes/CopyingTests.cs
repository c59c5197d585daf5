/*
 * Copies a component that refers to a child, a node outside its tree and a shared asset, and
 * checks which references are redirected into the copied tree.
 */
namespace Nerolith.Engine.Tests;

public class CopyingTests
{
    [Fact]
    public void ACopyRemapsWhatIsItsOwnAndSharesTheRest() =>
        Launch.Run(_ =>
        {
            var (root, child, stranger) = (new Node(), new Node("Child"), new Node());
            child.SetParent(root);
            var original = root.Add(new Holder { nodes = [child, stranger], asset = new Asset() });
            original.rows = [new Row(child)];
            original.byNode[child] = 7;
            original.callback = () => child;
            // Raises the private counter to 1, so that the copy's first Count() giving 1 shows
            // that it began at zero.
            original.Count();

            var copy = original.Instantiate();

            var copiedChild = copy.Node.FindChild("Child")!;
            Assert.NotSame(child, copiedChild);
            Assert.Equal([copiedChild, stranger], copy.nodes);
            Assert.Equal([child, stranger], original.nodes);
            Assert.Same(copiedChild, copy.rows[0].Target);
            // The lambda captured child, so the copy's delegate must carry captured state of its
            // own that holds the copied child.
            Assert.Same(copiedChild, copy.callback!());
            Assert.Equal(7, copy.byNode[copiedChild]);
            Assert.Same(original.asset, copy.asset);
            Assert.Equal(1, copy.Count());
        });

    private sealed class Asset : IShared;

    private sealed record Row(Node Target);

    private sealed class Holder : Component
    {
        public readonly Dictionary<Node, int> byNode = [];
        public List<Node> nodes = [];
        public Row[] rows = [];
        public Asset? asset;
        public Func<Node>? callback;
        private int calls;

        public int Count() => ++calls;
    }
}
