/*
 * The tests drive the legacy tools in a running app that Launch.Run hands to each of them, apart
 * from the one that checks only text. They open a board first, then either load the tools' scene
 * and look its components up, or hang a single component on a new node. A tool is then called
 * directly or clicked, and its effect is read back from the log, the component's fields and the
 * written files. Scene, App and StreamingAssets are static, so a test sets what it depends on
 * before the tool runs.
 */
using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class ToolTests
{
    // The face has no Vietnamese letters: the on-screen log shows them bare, and leaves the rest as it is.
    [Theory]
    [InlineData("JSON sau khi giải nén:", "JSON sau khi giai nén:")]
    [InlineData("Đã lưu bản đồ Ở ĐÂY", "Dã luu ban do O DÂY")]
    [InlineData("Ỹ ỹ Ạ ạ ỳ", "Y y A a y")]
    public void TheOnScreenLogShowsVietnameseLettersBare(string line, string shown) =>
        Assert.Equal(shown, LogTail.Plain(line));

    // The scale is the window's while the tools' scene is up, and the line after it names the window's pixels.
    [Fact]
    public void TheRenderScaleCyclesThroughItsSevenStepsAppliesEachAndLeavesWithItsScene() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app, LegacyToolsScene.Name);
            // These pixels are what the log line "W540 H960" must repeat, so they are set before
            // the first change of scale.
            App.WindowPixels = (540, 960);
            var scale = Scene.Find<SettingRenderScale>()!;
            // Eight calls for seven steps: the eighth must wrap from 1.0 back to 0.4. Each call
            // records the component's own value beside the app's, so a step that was chosen but
            // not applied shows up as an unequal pair.
            var seen = Enumerable
                .Range(0, 8)
                .Select(_ =>
                {
                    scale.ChangeRender();
                    return (scale.targetScale, App.RenderScale);
                })
                .ToList();
            float[] steps = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f, 0.4f];
            Assert.Equal(steps.Select(step => (step, step)), seen);
            Assert.Same(scale, SettingRenderScale.instance);
            Assert.Equal(8, app.LogEntries.Count(entry => entry.Message == "W540 H960"));
            // The last step left the scale at 0.4, so the 1 read after this change of scene can
            // only come from a reset. The frame lets the change take effect before the scale is
            // read.
            Scene.Load(LegacyScene.Name);
            app.Frame();
            Assert.Equal(1, App.RenderScale);
        });

    /// <summary>
    /// Nine by sixteen is 0.5625. A screen of 1080 by 2400 is 0.45, so the size grows from 3 to
    /// 6.875, while 1080 by 1920 is exactly 0.5625 and keeps its 3: the limit itself does not
    /// widen.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 6.875f)]
    [InlineData(1080, 1920, 3f)]
    public void TheCameraWidensOnlyOnAScreenNarrowerThanNineBySixteen(int width, int height, float size) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            // The component takes its screen size from this static delegate, so the delegate is in
            // place before the component's first frame.
            TestAutoScaleCamera.ScreenPixels = () => (width, height);
            var camera = Scene.Add(new Node("Tool camera")).Add(new Camera { Size = 3 });
            var auto = camera.Node.Add(new TestAutoScaleCamera { cam = camera });
            app.Frame();
            Assert.Equal(size, camera.Size, 3);
            Assert.Equal((board.Rows, board.Columns), (auto.lastRow, auto.lastColumn));
            // The size is put back to 3 by hand, so that a 3 after the next frame proves that this
            // frame did not widen it. The new map keeps the number of rows and has five columns.
            camera.Size = 3;
            Assert.True(board.LoadMap(LegacyBoard.Map(string.Join('\n', Enumerable.Repeat("R B R B G", board.Rows)))));
            app.Frame();
            Assert.Equal(3, camera.Size);
        });

    [Fact]
    public void PicturesAreSavedAsPngFilesAndLoadedBackToShow() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            // Saving and loading both go through StreamingAssets.Files, so pointing it at a folder
            // under the player's storage lets the test read back the very bytes that the tool
            // wrote.
            StreamingAssets.Files = new Folder(Path.Combine(Storage.Player.Root, "Streaming"));
            var shown = Scene.Add(new Node("Shown")).Add(new SpriteRenderer());
            var red = Sprite.Read("pieces/red") as Sprite;
            var tool = Scene
                .Add(new Node("Pictures"))
                .Add(
                    new TextureCompress
                    {
                        textureToSave = [red!],
                        folderPath = "Pictures",
                        fileName = "missing",
                        spr = shown,
                    }
                );
            // Nothing has been saved yet. A missing file must end in a log line with the path,
            // built from folderPath, fileName and ".png", and must leave the renderer without a
            // sprite.
            tool.Load();
            Assert.Contains(app.LogEntries, entry => entry.Message == "File not found: Pictures/missing.png");
            Assert.Null(shown.Sprite);
            tool.Next();
            Assert.Null(shown.Sprite);

            // The file takes the last part of the sprite's path as its name: "pieces/red" becomes
            // "Pictures/red.png".
            tool.Compress();
            tool.fileName = "red";
            tool.Load();
            var (width, height, rgba) = Png.Decode(StreamingAssets.Files.ReadBytes("Pictures/red.png")!, out _)!.Value;
            Assert.Equal(new Vector2(width, height), shown.Sprite!.Size);
            // Encoding the decoded pixels again must give the same bytes, which ties the saved
            // file to the output of Png.Encode.
            Assert.Equal(Png.Encode(width, height, rgba), StreamingAssets.Files.ReadBytes("Pictures/red.png"));
            // Pixels are four bytes each with alpha last, so indices 3, 7, 11 and so on are the
            // alphas. One full alpha is enough to show that the picture did not come out wholly
            // transparent.
            Assert.Contains(rgba.Where((_, i) => i % 4 == 3), alpha => alpha == 255);
            Assert.Contains(app.LogEntries, entry => entry.Message == "Image loaded from: Pictures/red.png");

            // With no names left, Next must log a line and return, not fail on an empty list.
            tool.fileNames.Clear();
            tool.Next();
            Assert.Contains(app.LogEntries, entry => entry.Message == "There are no pictures to show.");
        });

    // A damaged picture is named each time its turn comes, and the turn goes on to the pictures after it.
    [Fact]
    public void NextPassesAPictureThatCannotBeShownAndReachesTheLaterOnes() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            StreamingAssets.Files = new Folder(Path.Combine(Storage.Player.Root, "Streaming"));
            var shown = Scene.Add(new Node("Shown")).Add(new SpriteRenderer());
            var tool = Scene
                .Add(new Node("Pictures"))
                .Add(
                    new TextureCompress
                    {
                        textureToSave = [.. ((string[])["pieces/red", "specials/tnt", "elements/box-1"]).Select(Art)],
                        folderPath = "Pictures",
                        spr = shown,
                    }
                );
            tool.Compress();
            var png = StreamingAssets.Files.ReadBytes("Pictures/red.png")!;
            // Only the first half of the file is kept, so red.png exists and is found but cannot
            // be decoded.
            StreamingAssets.Files.Write("Pictures/red.png", png[..(png.Length / 2)]);
            var logged = app.LogEntries.Count;
            var seen = Enumerable
                .Range(0, 6)
                .Select(_ =>
                {
                    tool.Next();
                    return shown.Sprite?.Path;
                })
                .ToList();
            string?[] turns = [null, "Pictures/tnt.png", "Pictures/box-1.png"];
            // Six turns over three pictures. Red fails on the first turn, when nothing is shown
            // yet, hence null. It fails again on the fourth, where box-1 from the third turn stays
            // on show, so box-1 appears twice running.
            Assert.Equal([.. turns, "Pictures/box-1.png", .. turns[1..]], seen);
            // Red's turn comes first and fourth, so it is named twice. Entries from before the
            // turns are skipped.
            Assert.Equal(
                2,
                app.LogEntries.Skip(logged)
                    .Count(entry =>
                        entry.Message.StartsWith("Pictures/red.png cannot be shown", StringComparison.Ordinal)
                    )
            );
        });

    /// <summary>
    /// A hard cast makes a path that yields some other kind of art fail here, not later inside the
    /// tool.
    /// </summary>
    private static Sprite Art(string path) => (Sprite)Sprite.Read(path)!;

    // The header's size is refused before any pixel is made: a picture from outside may claim any size.
    [Theory]
    [InlineData(1, int.MaxValue)]
    [InlineData(40000, 40000)]
    public void APictureWhoseHeaderClaimsASizeBeyondTheBoundIsRefusedInOneLineNamingIt(int width, int height) =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            StreamingAssets.Files = new Folder(Path.Combine(Storage.Player.Root, "Streaming"));
            var png = Png.Encode(1, 1, [200, 30, 30, 255]);
            // In a PNG the width stands at byte 16 and the height at byte 20, both big-endian,
            // after the signature and the header chunk's length and type. The chunk's checksum is
            // not renewed, yet the log line must still speak of the size.
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
            StreamingAssets.Files.Write("Pictures/huge.png", png);
            var shown = Scene.Add(new Node("Shown")).Add(new SpriteRenderer());
            var tool = Scene
                .Add(new Node("Pictures"))
                .Add(
                    new TextureCompress
                    {
                        folderPath = "Pictures",
                        fileName = "huge",
                        spr = shown,
                    }
                );
            var logged = app.LogEntries.Count;
            // The counter covers this thread only and is read just before Load, so the cost of the
            // setup is left out.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            tool.Load();
            // The limit is 1,048,576 bytes. At four bytes a pixel, 40000 by 40000 would take 6.4
            // billion, so a buffer made to the claimed size could not stay under it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
            Assert.Null(shown.Sprite);
            // Single fails on no entry as well as on two, so the refusal must be exactly one line.
            var line = Assert.Single(app.LogEntries.Skip(logged)).Message;
            Assert.StartsWith("Pictures/huge.png cannot be shown: ", line, StringComparison.Ordinal);
            Assert.Contains($"{width} × {height}", line, StringComparison.Ordinal);
        });

    // A press elsewhere, on a button or on the board, leaves the pictures alone: they turn on their own button.
    [Fact]
    public void OnlyItsOwnButtonShowsTheNextPicture() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            Scene.Load(LegacyToolsScene.Name);
            app.Frames(2);
            var pictures = Scene.Find<TextureCompress>()!;
            app.Click("Render scale");
            app.Click(BoardManager.instance!.PointOf(10));
            // A turn that failed would also leave the sprite null, so the log is checked along
            // with the sprite.
            Assert.DoesNotContain(app.LogEntries, entry => entry.Message.Contains("cannot be shown"));
            Assert.Null(pictures.spr!.Sprite);
            // The pictures must be saved before there is anything to show. Red and then tnt shows
            // that one press moves on by one picture.
            app.Click("Save pictures");
            app.Click("Next picture");
            Assert.Equal("Pictures/red.png", pictures.spr.Sprite?.Path);
            app.Click("Next picture");
            Assert.Equal("Pictures/tnt.png", pictures.spr.Sprite?.Path);
        });

    [Fact]
    public void PackedMapsAndPicturesGoBesideTheSavesNeverAmongTheShippedFiles() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            Scene.Load(LegacyToolsScene.Name);
            app.Frames(2);
            var (packing, pictures) = (Scene.Find<CompressElementData>()!, Scene.Find<TextureCompress>()!);
            packing.Compress();
            pictures.Compress();
            // StreamingAssets.Files is left as it is here, unlike in the tests that redirect it,
            // because the place it writes to by itself is what is being tested.
            var written = Path.Combine(Storage.Player.Root, StreamingAssets.FolderName);
            foreach (var file in (string[])["Packed/MapBlockers.bytes", "Pictures/red.png"])
            {
                Assert.True(File.Exists(Path.Combine(written, file)), file);
                Assert.False(Storage.Content.Exists($"Legacy/{file}"), file);
                Assert.Contains(app.LogEntries, entry => entry.Message == $"Written to {Path.Combine(written, file)}");
            }
            // The packed file is read back by its name without the ".bytes" ending, so the written
            // data is shown to be usable and not merely present.
            Assert.True(packing.DecompressToMemories("Packed/MapBlockers"));
        });
}
