/*
 * Loads each scene by name, lets its board settle and compares its key hints with the board on the
 * screen. The board's lowest edge comes from the camera and the hints' corners from their canvas,
 * and Down turns the canvas heights over so that both count from the top.
 */
using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

/// <summary>The lines that name a scene's keys stand whole on the screen, clear of its board.</summary>
public class KeyHintTests
{
    [Theory]
    [InlineData(LegacyScene.Name, 2)]
    [InlineData(LegacyScene.TapName, 3)]
    [InlineData(LegacyScene.BlockersName, 2)]
    [InlineData(LegacyScene.LayersName, 2)]
    [InlineData(LegacyScene.CombosName, 3)]
    [InlineData(LegacyFlightsScene.Name, 2)]
    public void EachLineFitsAtItsFullSizeWithinTheFrameAndBelowTheBoard(string name, int lines) =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(LegacyScene).Assembly);
            Scene.Load(name);
            app.Frame();
            var board = BoardManager.instance!;
            // Max below throws on an empty array, so the wait asks for slots as well as for rest.
            app.RunUntil(() => board.Slots.Length > 0 && board.IsSettled);
            app.Run(0.5f);
            var camera = Scene.Find<Camera>()!;
            // Half a tile below a cell's centre is its lower edge; as heights grow downwards here,
            // the largest is the foot of the lowest row.
            var boardFoot = board.Slots.Max(slot =>
                camera.WorldToScreen(slot.Node.Position - new Vector3(0, board.tileSize.Y / 2, 0)).Y
            );
            var hints = Scene.FindAll<Label>().Where(label => label.Node.Parent?.Name == "Keys").ToList();
            Assert.Equal(lines, hints.Count);
            foreach (var label in hints)
            {
                var canvas = label.Node.FindInParents<Canvas>()!;
                // A canvas counts up from the foot of the screen, the camera down from its top.
                var (low, high) = (Down(canvas, label, Vector2.Zero), Down(canvas, label, Vector2.One));
                // Turning the heights over makes the rectangle's upper corner the smaller Y, so
                // the ends are sorted rather than taken by corner.
                var (top, bottom) = (MathF.Min(low.Y, high.Y), MathF.Max(low.Y, high.Y));
                Assert.InRange(MathF.Min(low.X, high.X), 0, Screen.Width);
                Assert.InRange(MathF.Max(low.X, high.X), 0, Screen.Width);
                Assert.InRange(bottom, 0, Screen.Height);
                Assert.True(top > boardFoot, $"\"{label.Text}\" reaches up to {top}, the board down to {boardFoot}");
                var full = new TextLayout { Text = label.Text, Style = label.Style }
                    .Measure()
                    .X;
                Assert.True(full <= label.Rect.Width, $"\"{label.Text}\" needs {full} of {label.Rect.Width}");
            }
        });

    /// <summary>
    /// The var pattern matches any value and only names the point, so the canvas is asked once.
    /// </summary>
    private static Vector2 Down(Canvas canvas, Label label, Vector2 corner) =>
        canvas.WorldToScreen(label.Rect.WorldPoint(corner)) is var point
            ? new(point.X, Screen.Height - point.Y)
            : default;
}
