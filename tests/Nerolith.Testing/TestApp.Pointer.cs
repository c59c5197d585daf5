namespace Nerolith.Testing;

// The player's hand and eyes. Points are design pixels from the bottom left; every act plays at least one frame.
public sealed partial class TestApp
{
    /// <summary>The texts of the labels that are on the screen and not faded out, also those behind a dialog.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels.Select(label => label.Text)];

    private static IEnumerable<Label> VisibleLabels => Scene.FindAll<Label>().Where(IsVisible);

    /// <summary>Where a widget's middle, or any other node, is seen.</summary>
    public static Vector2 PointOf(SceneObject target)
    {
        var world = target.Node.Find<UiRect>()?.WorldPoint(new(0.5f)) ?? target.Node.Position;
        return Ui.ToScreen(target.Node, world);
    }

    public void MoveTo(Vector2 point)
    {
        InputFeed.Move(point);
        Frame();
    }

    public void Press(Vector2 point)
    {
        InputFeed.Move(point);
        InputFeed.Press();
        Frame();
    }

    public void Release()
    {
        InputFeed.Release();
        Frame();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses the secondary button where the pointer is, for one frame.</summary>
    public void PressSecondary()
    {
        InputFeed.PressSecondary();
        Frame();
    }

    /// <summary>Clicks a widget, and fails if the player could not: it is hidden, covered or switched off.</summary>
    public void Click(SceneObject widget) =>
        Click(
            Obstacle(widget.Node) is { } obstacle
                ? throw new InvalidOperationException($"'{widget.Node}' {obstacle}.")
                : PointOf(widget)
        );

    /// <summary>Clicks the one button within reach that reads this text.</summary>
    public void Click(string text)
    {
        var labels = VisibleLabels.Where(label => label.Text == text).ToArray();
        if (
            labels.Where(label => CanClick(label) && label.Node.FindInParents<IPressHandler>() is not null).ToArray()
            is [var only]
        )
            Click(only);
        else
            throw new InvalidOperationException(
                $"Not exactly one button within reach reads '{text}'. "
                    + string.Concat(labels.Select(label => $"'{label.Node}' {Obstacle(label.Node) ?? "is free"}. "))
                    + $"On screen: {string.Join(" | ", Texts)}"
            );
    }

    public bool CanClick(SceneObject widget) => Obstacle(widget.Node) is null;

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        InputFeed.Wheel(notches);
        MoveTo(point);
    }

    /// <summary>Presses a key while holding others, such as <see cref="Key.Shift"/> or <see cref="Key.Control"/>.</summary>
    public void PressKey(Key key, params Key[] held)
    {
        foreach (var modifier in held)
            InputFeed.SetKey(modifier, true);
        InputFeed.SetKey(key, true);
        Frame();
        InputFeed.SetKey(key, false);
        foreach (var modifier in held)
            InputFeed.SetKey(modifier, false);
    }

    /// <summary>Types text into whatever has the keyboard, in one frame.</summary>
    public void Type(string text)
    {
        InputFeed.Type(text);
        Frame();
    }

    private static string? Obstacle(Node widget)
    {
        if (!widget.IsActiveInTree || !IsOnScreen(widget))
            return "is not on the screen";
        if (Ui.Pick(PointOf(widget)) is not { } hit)
            return "lets the pointer through";
        var target = (widget.FindInParents<IPressHandler>() as Component)?.Node ?? widget;
        if (hit != target && !hit.IsUnder(target))
            return $"is covered by '{hit}'";
        return GroupsOver(widget).All(group => group.Interactable) ? null : "is switched off";
    }

    private static bool IsVisible(Label label) =>
        label is { Enabled: true, Text: not "", Color.A: > 0, Node.WorldScale.X: not 0 }
        && IsOnScreen(label.Node)
        && GroupsOver(label.Node).All(group => group.Alpha > 0);

    private static bool IsOnScreen(Node node) => Rect.FromCorners(Vector2.Zero, Screen.Size).Contains(PointOf(node));

    private static IEnumerable<UiGroup> GroupsOver(Node? node) =>
        node is null ? [] : node.Components.OfType<UiGroup>().Concat(GroupsOver(node.Parent));
}
