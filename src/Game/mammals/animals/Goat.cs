/*
 * Starts a meal only for a placed goat that is neither eating nor holding milk, and refreshes the
 * screen of her whole pen, found from her slot's id, when the meal starts and ends.
 */
namespace Tollbridge.Game;

/// <summary>Eats with the rest of her pen, and has milk afterwards.</summary>
public class Goat : Mammal
{
    public Goat()
    {
        idleCount = 2;
        idleChangeTime = 15;
    }

    public bool IsEating => isEating;

    private int PenID => MammalsHouseManager.PenOfSlot(station.CageID);

    public override void StartEating()
    {
        if (station.IsPlaced && !isEating && !Record.isMilkIsReady)
        {
            BeginMeal();
            House.RefreshGoatPenScreen(PenID);
        }
    }

    protected override void OnMealFinished()
    {
        Record.isMilkIsReady = true;
        House.RefreshGoatPenScreen(PenID);
    }
}
