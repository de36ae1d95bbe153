namespace Tollbridge.Game;

/// <summary>The duck farm's settings, loaded at boot from "DuckFarm/DuckFarmConfig". A new one holds the values of a small farm.</summary>
[Shared]
public class DuckFarmConfig
{
    public const string ProductId = OrderManagmentManager.DuckEggs;
    public const int StoreSubcategory = 10;
    public const int EggsPerTray = 30;
    public const int TraysPerBox = 1;

    /// <summary>The level from which the farm can be bought; the store's duck aisle opens at the same level.</summary>
    public int unlockLevel = 3;
    public int purchasePrice = 100;
    public int maxDucks = 12;
    public int feedCapacity = 48;

    /// <summary>What a bag holds when its record says nothing.</summary>
    public int feedPerBag = 12;
    public int eggsPerBox = 30;

    /// <summary>The most raw eggs that wait at the washer, and the most washed eggs on the tray.</summary>
    public int eggBufferCapacity = 30;
    public float eatingSeconds = 1.5f;
    public float roamingSeconds = 2;
    public float swimmingSeconds = 3;
    public float layingSeconds = 3;

    /// <summary>The shortest roll of an egg from its nest to the washer, and its way from the washer to the tray.</summary>
    public float eggTravelSeconds = 2.25f;
    public float packingSeconds = 2.25f;
    public float walkSpeed = 1.8f;
    public float swimSpeed = 1.3f;

    /// <summary>What a van pays for one box.</summary>
    public int boxPrice = 120;
    public float washingSeconds = 2.25f;

    public Template? eggPrefab;

    /// <summary>A packed box of eggs; each child of its products' container is one egg.</summary>
    public Template? packedBoxPrefab;
    public Sprite? productIcon;

    public Template? feedEffect;
    public Template? splashEffect;
    public Template? rippleEffect;
    public Template? eggEffect;
    public Template? packEffect;
    public Template? hungryEffect;
    public Template? happyEffect;

    public Sound? feedSound;
    public Sound? splashSound;
    public Sound? eggSound;
    public Sound? packSound;
    public Sound? washerSound;
    public Sound? machineSound;
    public Sound[] duckSounds = [];
    public float effectsVolume = 0.35f;
}
