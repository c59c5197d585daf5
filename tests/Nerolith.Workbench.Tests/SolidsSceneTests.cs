/*
 * Taps a stack of discs and then a moving car, and checks the label, the highlight and the drawn
 * pixels after each tap. The steps build on one another: the stack must be lit before the tap on
 * the car can show that its light goes out.
 */
using Nerolith.Workbench;

namespace Nerolith.Workbench.Tests;

public class SolidsSceneTests
{
    [Fact]
    public void ATapPicksTheSolidUnderItLightsItAndTakesATopDiscOff() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(SolidsScene).Assembly);
            Scene.Load("Solids");
            app.Run(1);
            var stack = Scene.FindAll<HexStack>().First();
            var label = stack.Label!;
            Assert.Equal("5", label.Text);
            // The label counts five discs, so four steps up from the stack's origin is the top
            // one.
            var top = Camera.Main!.WorldToScreen(stack.Node.ToWorld(HexStack.Step * 4));
            app.Click(top);
            Assert.Contains($"Picked: {stack.Node.Name}", app.Texts);
            Assert.Equal("4", label.Text);
            Assert.All(stack.Node.FindAllInChildren<MeshRenderer>(), disc => Assert.True(disc.Material.Highlight > 0));
            var car = Scene.FindAll<PathRider>().First();
            // Taken before the tap, as both are compared with later values. The car moves, so its
            // screen point is worked out anew each time.
            var (start, seen) = (car.Node.Position, app.ColorAt(Camera.Main.WorldToScreen(car.Node.Position)));
            app.Click(Camera.Main.WorldToScreen(car.Node.Position));
            Assert.Contains($"Picked: {car.Node.Name}", app.Texts);
            Assert.NotEqual(seen, app.ColorAt(Camera.Main.WorldToScreen(car.Node.Position)));
            Assert.All(stack.Node.FindAllInChildren<MeshRenderer>(), disc => Assert.Equal(0, disc.Material.Highlight));
            app.Run(1);
            Assert.NotEqual(start, car.Node.Position);
        });
}
