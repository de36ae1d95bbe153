namespace Tollbridge.Content;

/// <summary>The townsfolk as customers of the store.</summary>
public static class Shoppers
{
    public static Template[] Templates() =>
        [.. People.Townsfolk.Select((person, i) => new Template(() => Shopper(person, speed: 1.7f + 0.12f * (i % 4))))];

    private static SceneObject Shopper(Person person, float speed)
    {
        // No more than a trigger, so that a shopper never pins the player against a rack.
        SceneObject shopper = person.Embody(Thing("Shopper", Tags.Customer, Layers.Unseen)).Capsule(0.3f, 1.8f, trigger: true)
            .With(new Walker { Enabled = false });
        SceneObject hand = shopper.FindChild(People.RightHand)!;
        return shopper.With(new SuperStoreCustomer
        {
            customerSpeed = speed,
            satisfactionSoundSound = SellingSounds.Thanks,
            wrongCheckoutSound = SellingSounds.WrongAmount,
            paymentCard = Payment(hand, CheckoutModels.Card, PaymentMethod.Card),
            paymentCash = Payment(hand, CheckoutModels.FanOfNotes, PaymentMethod.Cash),
            customerShoppingBag = shopper.FindChild(People.LeftHand)!.Point("Bag", -0.04f, 0, 0).Model(CheckoutModels.ShoppingBag).Inactive(),
        });
    }

    /// <summary>Stands upright in the hand once the arm is held out, with room around it for a hurried click.</summary>
    private static SceneObject Payment(SceneObject hand, Mesh mesh, PaymentMethod method) =>
        hand.Child(method.ToString(), Tags.Sensor, Layers.Checkout).At(0, -0.06f, 0).Turned(75, 0, 0).Model(mesh)
            .Block(0.32f, 0.28f, 0.16f, new(0, -0.06f, 0), trigger: true)
            .Outlined().With(new Paymentmethod { _paymentMethod = method }).Inactive();
}
