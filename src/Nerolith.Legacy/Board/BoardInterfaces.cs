namespace Nerolith.Legacy;

/// <summary>An element that the board calls back: after the player's moves, or each time the board settles.</summary>
public interface IElementCallBack
{
    void AddCallBack();

    void RemoveCallBack();

    void ExecuteCallBack();
}

/// <summary>Told about every resolved match: the matched id, the match's cell and the number of pieces.</summary>
public interface IMatchListener
{
    void Add();

    void Remove();

    void Execute(int id, int position, int count);
}
