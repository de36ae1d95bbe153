/*
 * Lets a tap on the post take the pen's cups or hang them back. Hover and tap test the same two
 * cases, these cups in hand or empty hands with the cups at rest, so change them together.
 */
namespace Tollbridge.Game;

/// <summary>The post that a pen's cups hang on: tap it to take them or to put them back.</summary>
public class GoatCupStand : Component, InteractableObjects
{
    public MilkCups cup = null!;

    /// <summary>
    /// Null for cups without the goat flag, so a tap with those in hand neither refuses nor acts.
    /// </summary>
    public static MilkCups? HeldGoatCup()
    {
        var cups = Hands.Holding<MilkCups>();
        return cups.Exists() && cups.isGoatCup ? cups : null;
    }

    public void OnHoverItems()
    {
        if (HeldGoatCup() == cup)
        {
            Hover.Prompt("Tap To Place Back Milk Cups");
        }
        else if (Hands.AreEmpty && cup.IsAtRest)
        {
            cup.OnHoverItems();
        }
        else
        {
            Hover.Clear();
        }
    }

    public void OnInteract()
    {
        var held = HeldGoatCup();
        if (held == cup)
        {
            cup.ReturnToPlacePoint();
            Hover.Clear();
        }
        else if (!Refusal.If(held.Exists(), "This Is Not The Stand Of These Milk Cups !") && Hands.AreEmpty && cup.IsAtRest)
        {
            cup.OnInteract();
        }
    }

    public void TurnOffOutline() => cup.TurnOffOutline();
}
