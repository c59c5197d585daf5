namespace Nerolith.Legacy;

/// <summary>
/// The special of a square match. Fired, it strikes its own cell and the four around it, then sends a flight with its
/// payload to an open goal chosen at random, or to a random cell when no goal is open. Its payload gives it back.
/// </summary>
public sealed class PropellerMatchItem : SpecialItem
{
    /// <summary>The child that draws the piece; hidden once it has fired.</summary>
    public Node? visual;

    public ClipPlayer? anim;

    /// <summary>Shown where it takes off.</summary>
    public Node? vfxTemplate;

    /// <summary>The flight, which carries a <see cref="MoveByBezierCurve"/>.</summary>
    public Node? executeTemplate;

    public ExecuteAction? executeAction;

    /// <summary>Skips the strike around it and only launches the flight.</summary>
    public bool pushVisualOnly;

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        visual?.SetActive(true);
        executeManual = false;
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    private protected override bool CanFire => PropellerLaunch.HasBoard;

    private protected override void Fire()
    {
        var board = BoardManager.instance!;
        PropellerLaunch.Fire(
            board,
            this,
            vfxTemplate,
            pushVisualOnly,
            () => PropellerLaunch.Flight(board, this, executeTemplate, executeAction)
        );
        if (executeManual && executeAction is not { ExecuteManual: true })
            board.ExecuteManualCallBack();
    }

    // A fired propeller waits, hidden, for its payload to give it back; one taken away unfired goes back at once.
    public override void OnRemove()
    {
        visual?.SetActive(false);
        if (!executed)
            GiveBack();
    }
}

/// <summary>
/// Two propellers swapped together: fired at once, it strikes around itself and sends three flights, each with a
/// payload of its own, at targets drawn apart. The payload that finishes last gives it back.
/// </summary>
public sealed class PropellerCombineItem : SpecialItem
{
    private const int Flights = 3;

    /// <summary>The child that draws the piece; hidden once it has left its cell, so that no piece that falls in
    /// overlaps it while its flights are out.</summary>
    public Node? visual;

    public Node? vfxTemplate;
    public Node? executeTemplate;

    /// <summary>One payload per flight; the first three are used.</summary>
    public ExecuteAction[] executeAction = [];

    public bool pushVisualOnly;

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        visual?.SetActive(true);
    }

    private protected override bool CanFire => PropellerLaunch.HasBoard;

    private protected override void Fire()
    {
        var board = BoardManager.instance!;
        executeManual = true;
        PropellerLaunch.Fire(board, this, vfxTemplate, pushVisualOnly, () => PushMovementExecute(board));
        board.ExecuteManualCallBack();
    }

    // The three payloads share one list, through which the last to finish knows it is the last.
    private void PushMovementExecute(BoardManager board)
    {
        var shared = new List<ExecuteAction>(Flights);
        for (var i = 0; i < Flights && i < executeAction.Length; i++)
        {
            PropellerLaunch.Flight(board, this, executeTemplate, executeAction[i]);
            shared.Add(executeAction[i]);
            executeAction[i].Setup(shared);
        }
    }

    public override void OnRemove() => visual?.SetActive(false);
}
