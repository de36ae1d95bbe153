namespace Tollbridge.Game;

/// <summary>The route of a parcel.</summary>
public enum ValidAreaType
{
    ByAir,
    ByRoad,
    BySea,
    ByTrain,
}
