namespace Tollbridge.Game;

/// <summary>Limits what the bidding networks behind the first ad network may do with the player's data.</summary>
public static class MetaAdSettings
{
    /// <summary>Lets the network decide by where the player is.</summary>
    public static void EnableLimitedDataUseAutoGeo() => EnableLimitedDataUse(0, 0);

    public static void EnableLimitedDataUse(int country, int state) => SetDataProcessingOptions(["LDU"], country, state);

    public static void DisableLimitedDataUse() => SetDataProcessingOptions(null, 0, 0);

    public static void SetDataProcessingOptions(string[]? options, int country, int state)
    {
        try
        {
            OutsideServices.instance.firstAdNetwork.SetDataProcessingOptions(options ?? [], country, state);
        }
        catch (Exception error)
        {
            Log.Warning("The data processing options could not be set: " + error.Message);
        }
    }
}
