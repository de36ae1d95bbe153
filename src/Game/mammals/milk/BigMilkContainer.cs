namespace Tollbridge.Game;

/// <summary>A milk tank. Each milking reserves room in it and arrives as one unit a few seconds later; the can filler draws from it.</summary>
public class BigMilkContainer : Component
{
    private const float ShortestFillTime = 0.1f;

    /// <summary>The milk, whose height shows the level.</summary>
    public SceneObject milkMesh = null!;
    public float emptyYScale = 0.01f;
    public float fullYScale = 1;
    public float maxMilkAmount = 10;

    /// <summary>Shown while milk is arriving.</summary>
    public SceneObject milkParticleEffect = null!;

    /// <summary>Units of milk in one milking.</summary>
    public float milkAmountPerIndex = 1;

    /// <summary>Seconds a milking takes to arrive.</summary>
    public float fillTimePerIndex = 5;

    /// <summary>Shows a falling level gradually.</summary>
    public bool smoothDrain;
    public float drainUnitsPerSecond = 1.5f;

    public BigMilkContainerData data = new();

    private float displayedMilkAmount = -1;

    /// <summary>The tutorial's only milk has been drawn, and its can is not yet poured.</summary>
    private bool holdTutorialMilk;

    public float GetCurrentMilkAmount() => data.currentMilkAmount;

    public float GetReservedMilkAmount() => data.activeFillList.Count * milkAmountPerIndex;

    public bool HasSpaceForNewIndex() => HasSpaceForIndexes(1);

    public bool HasSpaceForIndexes(int count) =>
        data.currentMilkAmount + GetReservedMilkAmount() + (milkAmountPerIndex * count) <= maxMilkAmount;

    public bool AddContainerFillIndex() => AddContainerFillIndexes(1);

    /// <summary>Reserves room for that many milkings, or tells the player that there is none.</summary>
    public bool AddContainerFillIndexes(int count)
    {
        if (count <= 0 || Refusal.If(!HasSpaceForIndexes(count), "First Remove Milk From Large Container !"))
        {
            return false;
        }

        for (int i = 0; i < count; i++)
        {
            data.activeFillList.Add(new());
        }

        return true;
    }

    public void AddMilkDirect(float amount)
    {
        if (!Refusal.If(data.currentMilkAmount + amount > maxMilkAmount, "First Remove Milk From Large Container!"))
        {
            SetAmount(data.currentMilkAmount + amount);
        }
    }

    public bool HasMilkForCan(float requiredAmount) => requiredAmount > 0 && requiredAmount <= data.currentMilkAmount;

    public bool TryUseMilk(float amount)
    {
        if (!HasMilkForCan(amount))
        {
            return false;
        }

        holdTutorialMilk |= BarnTutorial.FirstCanStartsOver;
        SetAmount(data.currentMilkAmount - amount);
        return true;
    }

    /// <summary>The record to write: without milk that is still in the pipe, whose cow will give it again.</summary>
    public BigMilkContainerData GetDataForSave()
    {
        // Full cans are not saved before the first can is poured, so the tank keeps the unit that a restart needs to repeat it.
        bool keepsTutorialMilk = holdTutorialMilk && BarnTutorial.FirstCanStartsOver;
        float amount = Math.Max(data.currentMilkAmount, keepsTutorialMilk ? milkAmountPerIndex : 0);
        return new()
        {
            currentMilkAmount = amount,
            isContainerFull = amount >= maxMilkAmount,
            isContainerEmpty = amount <= 0,
            isActive = Owner.Active,
            containerPosition = Position,
        };
    }

    /// <summary>Takes only the amount from the file: where the tank stands is the barn's business.</summary>
    public void Load(string file)
    {
        data = new();
        SetAmount(SerializationManager.LoadFile<BigMilkContainerSaveData>(file)?.containerData?.currentMilkAmount ?? 0);
    }

    public void Save(string file) => SerializationManager.Save(new BigMilkContainerSaveData { containerData = GetDataForSave() }, file);

    protected override void OnFrame()
    {
        float arriving = 0;
        var fills = data.activeFillList;
        for (int i = fills.Count - 1; i >= 0; i--)
        {
            fills[i].timer += Time.Delta;
            float progress = fills[i].timer / Math.Max(fillTimePerIndex, ShortestFillTime);
            if (progress < 1)
            {
                arriving += milkAmountPerIndex * progress;
                continue;
            }

            fills.RemoveAt(i);
            SetAmount(data.currentMilkAmount + milkAmountPerIndex);
        }

        milkParticleEffect.Active = fills.Count > 0;
        ShowLevel(data.currentMilkAmount + arriving);
    }

    private void SetAmount(float amount)
    {
        data.currentMilkAmount = Math.Clamp(amount, 0, maxMilkAmount);
        data.isContainerFull = data.currentMilkAmount >= maxMilkAmount;
        data.isContainerEmpty = data.currentMilkAmount <= 0;
    }

    private void ShowLevel(float amount)
    {
        if (amount == displayedMilkAmount)
        {
            return;
        }

        displayedMilkAmount = smoothDrain ? Math.Max(amount, displayedMilkAmount - (drainUnitsPerSecond * Time.Delta)) : amount;
        milkMesh.LocalScale = milkMesh.LocalScale.WithY(Maths.Lerp(emptyYScale, fullYScale, displayedMilkAmount / maxMilkAmount));
    }
}
