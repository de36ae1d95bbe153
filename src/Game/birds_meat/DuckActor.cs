namespace Tollbridge.Game;

/// <summary>Base of everything bought for the duck farm. Not built yet.</summary>
public class DuckFarmItem : ItemPickandPlace;

/// <summary>A duck. Not built yet.</summary>
public class DuckActor : DuckFarmItem;
