namespace Tollbridge.Game;

/// <summary>Never turns a meal down, and grows a whole fleece from each.</summary>
public class Sheep : Mammal
{
    public override void StartEating()
    {
        BeginMeal();
        House.setSheepStableScreenStatus(station.CageID);
    }

    protected override void OnMealFinished() => station.Owner.Require<SheepWool>().ActivateBodyWool();
}
