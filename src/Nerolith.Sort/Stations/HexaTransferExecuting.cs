namespace Nerolith.Sort;

/// <summary>A pack station's running record: while it is started the board counts as busy, as a clearing stack does.</summary>
public sealed class HexaTransferExecuting : IExecuting
{
    public HexaTransfer? transfer;

    public void StartExecuting() => BoardInGame.Current?.executing.Add(this);

    public void FinishExecuting() => BoardInGame.Current?.executing.Remove(this);
}
