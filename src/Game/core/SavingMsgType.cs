namespace Tollbridge.Game;

/// <summary>Selects the icon of the saving toast.</summary>
public enum SavingMsgType
{
    InProgress,
    NotSaved,
    Completed,
}
