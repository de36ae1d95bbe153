namespace Tollbridge.Game;

/// <summary>Has milk after every meal, and will not eat again until she has been milked.</summary>
public class Cow : Mammal
{
    public override void StartEating()
    {
        if (Refusal.If(Record.isMilkIsReady, "Extract The Milk First"))
        {
            return;
        }

        BeginMeal();
        House.setStableScreenStatus(station.CageID);
    }

    protected override void OnMealFinished()
    {
        Record.isMilkIsReady = true;
        Record.assignToEmployee = false;
        House.setMilkScreenStatus(station.CageID);
        House.MilkStation.AddOnce(station.Owner);
    }
}
