/*
 * Puts form widgets on a canvas of their own and works them through simulated keys, clicks and the
 * wheel, checking both what they show and which events they raise. Tests mostly collect events in
 * a list called heard or the like, since the order and number of calls matter as much as the final
 * text. OnCanvas adds a widget to the scene and hands it back, and the app helpers then play the
 * input. Where several inputs must fall into one frame, a test feeds InputFeed directly and runs
 * the frame itself.
 */
using Nerolith.Content;
using Nerolith.Match3;
using static Nerolith.Content.Kit;

namespace Nerolith.Game.Tests.Tools;

public sealed class FormTests
{
    private const string Tower = "A\nA\nA tower 3";

    [Fact]
    public void ATextFieldEditsWithTheCaretTheSelectionAndTheClipboard() =>
        Launch.Run(app =>
        {
            var field = OnCanvas(TextInput(600));
            var heard = new List<string>();
            field.Changed += text => heard.Add(text);
            field.Submitted += text => heard.Add($"submitted {text}");

            app.Click(field);
            app.Type("Hello world");
            app.PressKey(Key.Backspace);
            // The caret now stands before the last l of "Hello worl", so Shift+Home selects "Hello
            // wor" and the cut leaves only that l.
            app.PressKey(Key.Left);
            app.PressKey(Key.Home, Key.Shift);
            Assert.Equal("Hello wor", field.SelectedText);
            app.PressKey(Key.X, Key.Control);
            Assert.Equal(("l", "Hello wor"), (field.Text, Clipboard.Text));
            app.PressKey(Key.End);
            app.PressKey(Key.V, Key.Control);
            app.PressKey(Key.Home);
            // After the paste the text is "lHello wor"; Delete at the start removes the l that the
            // cut had left.
            app.PressKey(Key.Delete);
            app.PressKey(Key.A, Key.Control);
            app.PressKey(Key.C, Key.Control);
            // Drops the selection and leaves the caret at the end; with everything still selected,
            // the "!" would replace the text.
            app.PressKey(Key.Right);
            app.Type("!");
            app.PressKey(Key.Enter);

            Assert.Equal(("Hello wor!", "Hello wor", false), (field.Text, Clipboard.Text, field.IsFocused));
            Assert.False(field.Caret!.Enabled);
            Assert.Equal("submitted Hello wor!", heard[^1]);
            // Typing raises one change per character, so the 11 letters fill places 0 to 10 and
            // the slice starts at the finished "Hello world". It stops before the last entry,
            // which is the submission.
            Assert.Equal(["Hello world", "Hello worl", "l", "lHello wor", "Hello wor", "Hello wor!"], heard[10..^1]);
        });

    [Fact]
    public void EscapePutsTheTextBackAndAPressElsewhereEndsTheEdit() =>
        Launch.Run(app =>
        {
            var field = OnCanvas(TextInput(600).Set(it => it.Text = "moves"));
            var submitted = new List<string>();
            field.Submitted += submitted.Add;

            app.Click(field);
            app.Type("12");
            app.PressKey(Key.Escape);
            app.Click(field);
            app.Type("3");
            app.Click(Screen.Center + new Vector2(0, 600));

            // Escape submits too, but with the text from before the edit, so "moves12" never
            // arrives. The press outside submits what was typed.
            Assert.Equal(["moves", "moves3"], submitted);
            Assert.False(field.IsFocused);
        });

    [Fact]
    public void TheKeysOfAFrameReachTheFieldBeforeAClickOfTheSameFrameActs() =>
        Launch.Run(app =>
        {
            var field = TextInput(600).At(0, 200);
            var load = TextButton("Load", ButtonColor.Blue).At(0, -200);
            Scene.Add(UiCanvas("Form", field, load).Set(it => it.Order = 50));
            var read = new List<string>();
            load.onClick += () => read.Add(field.Text);

            app.Click(field);
            app.Type("qwertyuio");
            // Fed straight to the queue with no frame between, so the last letter and the whole
            // click wait for the same frame. Were the click handled first, the button would read
            // "qwertyuio".
            InputFeed.Type("p");
            InputFeed.Move(TestApp.PointOf(load));
            InputFeed.Press();
            InputFeed.Release();
            app.Frames(2);

            Assert.Equal(["qwertyuiop"], read);
            Assert.False(field.IsFocused);
        });

    // Each reading is the text typed since the one before, with the keys of its letters and the key named after it
    // pressed meanwhile and up again: a quick typist, as a window reads the keys every millisecond, in one frame.
    [Theory]
    [InlineData("xyz", "abc[Backspace]", "xyzab", true)]
    [InlineData("", "e|nter1[Enter]", "enter1", false)]
    [InlineData("", @"d1\d2\lv|l[Enter]", @"d1\d2\lvl", false)]
    [InlineData("abc", "[Backspace]|d", "abd", true)]
    public void KeysAndCharactersActInTheOrderTheyWereTyped(
        string start,
        string readings,
        string shown,
        bool focused
    ) =>
        Launch.Run(app =>
        {
            var field = OnCanvas(TextInput(600).Set(it => it.Text = start));
            app.Click(field);
            app.PressKey(Key.End);
            foreach (var reading in readings.Split('|'))
            {
                // "abc[Backspace]" splits into the text "abc" and "Backspace]", whose last
                // character is cut off to give the key's name. A reading without a bracket is a
                // single piece and names no key.
                var (typed, named) = reading.Split('[') is [var text, var key] ? (text, key[..^1]) : (reading, null);
                // Characters without a key here, such as the backslash, give null and are dropped
                // by OfType; they still reach the field as typed text.
                List<Key> pressed = [.. typed.Select(KeyOf).OfType<Key>()];
                if (named is not null)
                    pressed.Add(Enum.Parse<Key>(named));
                InputFeed.ReadKeyboard(typed, pressed, [], new HashSet<Key>());
            }
            // All readings are handled in this one frame. With "abc", the Backspace must act
            // before the d to give "abd"; the other way round it would eat the d and leave "abc".
            app.Frame();
            Assert.Equal((shown, focused), (field.Text, field.IsFocused));
        });

    /// <summary>
    /// Relies on the letters following one another in Key, so 'c' becomes Key.A + 2. Covers only
    /// characters that the cases above use.
    /// </summary>
    private static Key? KeyOf(char character) =>
        character switch
        {
            >= 'a' and <= 'z' => Key.A + (character - 'a'),
            '1' => Key.One,
            '2' => Key.Two,
            _ => null,
        };

    /// <summary>
    /// In "-1a2-" the letter and the second minus are turned away, leaving -12; in "1.5.2" the
    /// second point is. A lone "-" or "." may stand while typing but is no number, so the value
    /// stays at 7 and returns to view on Enter.
    /// </summary>
    [Theory]
    [InlineData(true, "-1a2-", "-12", -12)]
    [InlineData(true, "-", "-", 7)]
    [InlineData(false, "1.5.2", "1.52", 1.52)]
    [InlineData(false, "x.", ".", 7)]
    public void ANumberFieldTakesOnlyANumberAndShowsItsValueWhenTheEditEnds(
        bool whole,
        string typed,
        string shown,
        double value
    ) =>
        Launch.Run(app =>
        {
            var field = OnCanvas(NumberInput(400, whole).Set(it => it.Value = 7));
            app.Click(field);
            app.PressKey(Key.A, Key.Control);
            app.PressKey(Key.Delete);
            app.Type(typed);
            Assert.Equal((shown, value), (field.Text, field.Value));
            app.PressKey(Key.Enter);
            Assert.Equal(NumberField.Format(value), field.Text);
        });

    [Fact]
    public void WhileAFieldHasTheKeysTheCombatDesignersKeysDoNothing() =>
        Launch.Run(app =>
        {
            app.StartCombat(Tower);
            Match3Logic.IsConfig = true;
            var ground = ChallengeCombatBoard.instance!.visual.sprRenderer;
            var field = OnCanvas(TextInput(600).Set(it => it.Text = "wave"));

            app.Click(field);
            app.PressKey(Key.Backspace);
            app.Type(" ");
            app.PressKey(Key.Space);
            app.PressKey(Key.Enter);
            app.Run(2);
            // The text gained one space, from Type; PressKey sends the key without a character.
            // The ground is still there although Backspace was pressed, because the field had the
            // keys.
            Assert.Equal(("wav ", true), (field.Text, ground.IsActive()));

            // The same key as before, but Enter has ended the edit, so it now reaches the
            // designer's keys and hides the ground.
            app.PressKey(Key.Backspace);
            app.Run(2);
            Assert.False(ground.IsActive());
        });

    [Fact]
    public void TheEnterThatEndsAnEditReachesNoOneElse() =>
        Launch.Run(app =>
        {
            var probe = Scene.Add(Alone(new EnterProbe()));
            var field = OnCanvas(TextInput(600));
            app.Click(field);
            app.PressKey(Key.Enter);
            // The field uses up the Enter that closes it, so the probe counts nothing until the
            // second press, when no field has the keys.
            Assert.Equal((false, 0), (field.IsFocused, probe.heard));
            app.PressKey(Key.Enter);
            Assert.Equal(1, probe.heard);
        });

    [Fact]
    public void ADropdownChoosesAgainScrollsToFarEntriesAndIsSetSilently() =>
        Launch.Run(app =>
        {
            var choice = OnCanvas(Choice(500, shown: 4));
            choice.Entries =
            [
                .. Enumerable.Range(0, 12).Select(i => new DropdownEntry($"entry {i}", Art("pieces/red"))),
            ];
            // Starting on entry 1 without an event lets the first click choose the value already
            // set, which must still be heard.
            choice.SetValueSilently(1);
            var heard = new List<int>();
            choice.Chosen += heard.Add;

            app.Click(choice);
            app.Click("entry 1");
            app.Click(choice);
            // Only four of the twelve rows show at once, so the last one exists but cannot be
            // clicked until the wheel has scrolled the list.
            Assert.False(app.CanClick(RowReading(choice, "entry 11")));
            app.Wheel(TestApp.PointOf(RowReading(choice, "entry 2")), -10);
            app.Run(0.5f);
            app.Click("entry 11");
            app.Click(choice);
            app.Click(Screen.Center + new Vector2(0, 700));
            choice.SetValueSilently(3);

            Assert.Equal([1, 11], heard);
            Assert.Equal((3, "entry 3", false), (choice.Value, choice.Caption.Text, choice.IsOpen));
        });

    [Fact]
    public void RowsAreClonedFromTheTemplateOnceAndHiddenWhenNotNeeded() =>
        Launch.Run(app =>
        {
            var column = Column(10, Ink("", 40, 300).Inactive());
            var rows = column.Node.Add(new RowList { Template = column.Node.Children[0] });
            OnCanvas(column);

            foreach (var count in (int[])[3, 5, 2])
                rows.Show<Label>(count, (label, index) => label.Text = $"{count}:{index}");
            app.Frame();

            var made = column.Node.Children.Skip(1).ToArray();
            Assert.Equal(5, made.Length);
            Assert.Equal([true, true, false, false, false], made.Select(row => row.IsActive));
            // Rows beyond the count are hidden but not rewritten, so the third still reads "5:2"
            // from the call that showed five. Five clones in all prove that the later, smaller
            // call reused them.
            Assert.Equal(["2:0", "2:1", "5:2"], made.Take(3).Select(row => row.Get<Label>().Text));
            Assert.True(made[0].Position.Y > made[1].Position.Y);
            Assert.False(column.Node.Children[0].IsActive);
        });

    private static T OnCanvas<T>(T widget)
        where T : SceneObject
    {
        Scene.Add(UiCanvas("Form", widget).Set(it => it.Order = 50));
        return widget;
    }

    /// <summary>
    /// Looks among the rows by text, scrolled out of view or not, and Single fails if two rows read
    /// the same.
    /// </summary>
    private static DropdownRow RowReading(Dropdown choice, string text) =>
        choice.Rows.Node.FindAllInChildren<DropdownRow>().Single(row => row.Text.Text == text);

    public sealed class EnterProbe : Component
    {
        public int heard;

        /// <summary>
        /// Asks in the late step of the frame, so a field that handles Enter earlier in the frame
        /// has had its chance to take it.
        /// </summary>
        protected override void OnLateFrame() => heard += Input.WasPressed(Key.Enter) ? 1 : 0;
    }
}
