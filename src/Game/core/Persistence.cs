namespace Tollbridge.Game;

/// <summary>The rule of the managers that come with the menu scene and live as long as the app.</summary>
public static class Persistence
{
    /// <summary>Makes the first of its kind the instance and keeps it across scenes. A later copy is destroyed, and gets false.</summary>
    public static bool Claim<T>(ref T instance, T candidate)
        where T : Component
    {
        if (instance.Exists())
        {
            candidate.Owner.Destroy();
            return false;
        }

        instance = candidate;
        candidate.Owner.SurviveSceneLoads();
        return true;
    }
}
