/*
 * Turns playerHealth into a walking speed and a banner, taking the first band that fits from the
 * top: exactly 50 still gives full speed without a banner, and exactly 20 already falls into the
 * 2.5 band.
 */
namespace Tollbridge.Game;

/// <summary>A hungry player walks slowly, and a banner says why.</summary>
public static class WalkSpeed
{
    public static void ApplyForHealth()
    {
        // Speed and banner both keep their last values on the hoverboard.
        if (Controlsmanager.instance.isOnHoverBoard)
        {
            return;
        }

        var (speed, banner) = PlayerDataManager.instance.playerData.playerHealth switch
        {
            >= 50 => (4.5f, ""),
            > 20 => (3.5f, "Your health is below 50%. Speed reduced — eat food now"),
            >= 10 => (2.5f, "Your health is below 20%. Speed reduced — eat food now"),
            _ => (1.5f, "Your health is below 10%. Speed reduced — eat food now"),
        };
        Controlsmanager.instance.UpdateCharacterSpeed(speed);
        UIController.instance.UpdateGameProgressText(banner != "", banner);
    }
}
