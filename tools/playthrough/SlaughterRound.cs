namespace Tollbridge.Tools;

/// <summary>
/// After the tutorial: skips ahead to the slaughter house's level with just its price, buys it, and plays its short tutorial the
/// same way, through the guides alone, up to two boxes of meat.
/// </summary>
public static class SlaughterRound
{
    public static void Play(Playtest game, TutorialPlayer player)
    {
        var record = game.Player;
        (record.playerLevel, record.playerXP) = (Economy.Buildings.SlaughterHouse.Level, LevelManager.GetLeveRequiredXPs(Economy.Buildings.SlaughterHouse.Level - 1));
        record.playerCash = Economy.Buildings.SlaughterHouse.Price;
        UIController.instance.SetPlayerCurrency();
        game.Seconds(1);

        game.BuySlaughterHouse();
        if (!SlaughterHouseManager.instance.slaughterHouseSaveableData.isSlaughterHousePurchased)
        {
            throw new PlayException($"The slaughter house was not sold: \"{UIController.instance.instructionsText.Text}\"");
        }

        player.Play();
        game.Until(() => Meat() >= 2, within: 120, "two boxes of meat");
    }

    private static int Meat() => OrderManagmentManager.instance.allVanOrders.packeditems.Count(name => SlaughterProcessingMachine.TryParseBoxName(name, out _));
}
