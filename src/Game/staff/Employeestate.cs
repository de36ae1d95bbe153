/*
 * Gives each worker state its stored number by position, so a member inserted or moved before
 * others would change what earlier saves mean.
 */
namespace Tollbridge.Game;

/// <summary>What a worker is doing. The numbers are saved.</summary>
public enum Employeestate
{
    MovingToWorkPlace,
    Waiting,
    Serving,
    MovingToRestingPlace,
    Rest,
    Leaving,
    SwitchingAgentSurface,
    WaitingForWorkPlaceToUnlock,
    PickCashBox,
    MoveTowardSafe,
    PlaceMoneyInSafe,
    MoveBackTowardWorkPoint,
    PlaceMoneyBoxOnCounter,
    PickMoneyFromSafe,
    PickBriefCase,
    MoveTowardVan,
    PlacedBriefCaseInLocker,
    WaitForVan,
}
