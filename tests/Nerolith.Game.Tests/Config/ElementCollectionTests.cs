namespace Nerolith.Game.Tests.Config;

public sealed class ElementCollectionTests
{
    [Fact]
    public void TablesKeepTheirIdsApartAndPairsCombineInEitherOrder() =>
        Launch.Run(app =>
        {
            var (item, layer, combined) = (new Node(), new Node(), new Node());
            var elements = new ElementConfigCollection
            {
                items = [new() { id = 7, template = item }],
                bottomLayer = [new() { id = 1, template = item }, new() { id = 7, template = layer }],
                combineDatas = [new() { ids = [1, 2], template = combined }],
            };
            Assert.Equal((item, layer), (elements.GetItemById(7), elements.GetBottomLayerById(7)));
            Assert.True(elements.CombineSpecial(2, 1, out var template) && template == combined);
            Assert.False(elements.CombineSpecial(1, 1, out _));
        });
}
