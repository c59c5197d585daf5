/*
 * Follows popups through opening, replacement, queueing, refusal and closing, one frame at a time.
 * Each test first calls `SetUp`, then sends requests through the manager and reads the result from
 * the stage: the names of the active popups, the popup on a layer, or the hooks heard per frame.
 * Opening and closing take several frames, so the number of frames run between two steps is part
 * of what is tested.
 */
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Framework.Tests.PopupStage;
using static Nerolith.UISystem.LayerPopup;

namespace Nerolith.Framework.Tests;

public class PopupTests
{
    /// <summary>
    /// Bars separate frames. On `Sub1` the old popup starts closing in the first frame, and its end
    /// and the newcomer's start share the second. On `Notify` the second request waits, so all
    /// three frames are silent.
    /// </summary>
    [Theory]
    [InlineData(Sub1, "A:closing|A:closed B:opening|B:open")]
    [InlineData(Notify, "||")]
    public void ASecondRequestReplacesThePopupUnlessTheLayerIsASequence(LayerPopup layer, string frames) =>
        Launch.Run(app =>
        {
            SetUp();
            PopupManager.Open("A", layer);
            Assert.Equal(["A"], Active);
            // The popup exists as soon as it is asked for, but its first hook comes with the next
            // frame.
            Assert.Equal("", Take());
            Assert.Equal("A:opening|A:open|", ThreeFrames(app));

            PopupManager.Open("B", layer, data: 7);
            Assert.Equal(frames, ThreeFrames(app));
            if (layer == Notify)
            {
                PopupManager.Close(layer);
                // An explicit close is slower than a replacement: the next in the sequence starts
                // one frame after the old popup has closed.
                Assert.Equal("A:closing|A:closed|B:opening", ThreeFrames(app));
            }
            Assert.Equal(["B"], Active);
            Assert.Equal(7, On(layer)!.PopupData!.Data);
        });

    /// <summary>
    /// The requests arrive without a frame between them while "A" is open. They include the same
    /// name twice and a return to "A" itself.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("B C", "C")]
    [InlineData("B B", "B")]
    [InlineData("B A", "A")]
    [InlineData("B C A", "A")]
    public void HoweverRequestsCrowdTheLastOneEndsUpOpenAndClosable(string requests, string last) =>
        Launch.Run(app =>
        {
            SetUp();
            PopupManager.Open("A", Sub1);
            app.Frames(3);
            foreach (var name in requests.Split(' '))
                PopupManager.Open(name, Sub1);
            app.Frames(10);
            Assert.Equal([last], Active);

            // The popup has a closer on its own node, so this click also proves that the survivor
            // still takes input.
            app.Click(On(Sub1)!);
            app.Frames(3);
            Assert.Empty(Active);
        });

    [Fact]
    public void AClosingPopupTakesNoClickAndCannotCloseItsSuccessor() =>
        Launch.Run(app =>
        {
            SetUp();
            PopupManager.Open("A", Sub1);
            var (first, clicks) = (On(Sub1)!, 0);
            first.Node.Get<ButtonCustom>().onClick += () => clicks++;
            app.Click(first);
            // The first click has set the popup closing, so this one, at the centre it still
            // fills, must not be counted.
            app.Click(Engine.Screen.Center);
            Assert.Equal(1, clicks);

            PopupManager.Open("B", Sub1);
            // The caller still holds the replaced popup; closing it must not touch the layer's new
            // one.
            first.Close();
            Assert.NotNull(On(Sub1));
        });

    [Fact]
    public void ARefusalHoldsAgainstBackAndRequestsButNotAgainstTheMainLayerClosing() =>
        Launch.Run(app =>
        {
            SetUp();
            PopupManager.Open("B", Sub1);
            PopupManager.Open("C", Sub2);
            PopupManager.Open("A", Main);
            On(Sub1)!.CanClose = false;
            PopupManager.instance.DoBack();
            // Of the two steps back, one takes "C" from `Sub2`, while "B" refuses and stays. The
            // request for "C" on `Sub1` then has to wait behind it.
            PopupManager.instance.DoBack();
            PopupManager.Open("C", Sub1);
            app.Frames(5);
            Assert.Equal(["A", "B"], Active);

            // Closing the main layer takes "A" and the refusing "B" along, and the waiting "C"
            // comes up.
            PopupManager.Close(Main);
            app.Frames(5);
            Assert.Equal(["C"], Active);
        });

    [Fact]
    public void AMissingTemplateIsLoggedAndLeavesTheLayerFree() =>
        Launch.Run(app =>
        {
            SetUp();
            PopupManager.Open("Nowhere", Main);
            app.ExpectError("Missing popup prefab: Popups/Nowhere");
            // Neither an open popup nor a waiting request may remain, or the layer would stay
            // blocked for later ones.
            Assert.False(PopupManager.instance.IsLayerOpening(Main) || PopupManager.instance.HasPopupInQueue(Main));
        });

    [Fact]
    public void TheBannerRaisesPopupsAndAHiddenLayerLetsTouchesThrough() =>
        Launch.Run(_ =>
        {
            SetUp();
            PopupManager.Open("A", Menu);
            PopupManager.ActiveBanner(true);
            // The banner lifts the lower edge of the popups to about 150, so a point at 149 is
            // free and one at 151 is covered.
            Assert.Equal((false, true), (Ui.Covers(new(540, 149)), Ui.Covers(new(540, 151))));
            PopupManager.Hide(Menu, true);
            Assert.False(Ui.Covers(Engine.Screen.Center));
        });

    /// <summary>
    /// `string.Join` draws the lazy sequence once and in order, so the frames run while the text is
    /// being built.
    /// </summary>
    private static string ThreeFrames(TestApp app) =>
        string.Join(
            '|',
            Enumerable
                .Range(0, 3)
                .Select(_ =>
                {
                    app.Frame();
                    return Take();
                })
        );
}
