namespace LudoBrixoPelgo;

/// <summary>A message that bears on the turns and waits until the running move is over.</summary>
/// <param name="Sender">An actor number.</param>
/// <param name="IsFromMaster">As of its arrival; the master client may have changed since.</param>
/// <param name="HasWaited">Another move was running or waiting when it arrived.</param>
public readonly record struct MoveData(LudoMessage Message, int Sender, bool IsFromMaster, bool HasWaited = false);
