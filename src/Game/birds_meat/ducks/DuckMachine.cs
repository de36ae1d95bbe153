namespace Tollbridge.Game;

/// <summary>
/// One of the farm's three machines. Carried to the farm it hangs in front of the player, red until it is over the bay of its
/// own kind, where it snaps into place; once placed it stays there.
/// </summary>
public sealed class DuckMachine : DuckFarmItem
{
    public enum MachineKind
    {
        Feeder,
        Washer,
        Packer,
    }

    public MachineKind kind;

    /// <summary>The sign on a placed feeder that has run dry.</summary>
    public SceneObject? feedEmptyWarning;

    /// <summary>The feeder's stream of grain while a bag pours.</summary>
    public Particles? refillGrains;

    /// <summary>Plays while the machine works.</summary>
    public Particles? processingEffect;
    public Label? packingProgressLabel;

    /// <summary>Holds a counter that shows only how many eggs are still missing.</summary>
    public SceneObject? packingDisplay;

    /// <summary>The eggs and the box's size that the packer's count shows now.</summary>
    private (int Eggs, int Batch) shownProgress = (-1, -1);
    public List<(MeshView View, Material[] Materials)> previewMaterials = [];
    public bool previewIsRed;

    private static DuckFarmManager? Farm => DuckFarmManager.Instance.Live();

    private bool IsPlaced => itemsSavingProps.isPlacedRight;

    public override bool CanPickItem() => !IsPlaced;

    public override void UpdateItemVisibility(bool canBePlaced)
    {
        if (canBePlaced != previewIsRed)
        {
            return;
        }

        foreach (var (view, materials) in previewMaterials)
        {
            if (!view.Exists())
            {
                continue;
            }

            if (canBePlaced)
            {
                view.Materials = materials;
            }
            else
            {
                view.FillMaterials(GameController.instance.invalidPlacerMaterial);
            }
        }

        previewIsRed = !canBePlaced;
    }

    public override void RepositionObject(List<PlacementRayHitData> hits)
    {
        canPlaceObject = false;
        var view = PlayerInteraction.instance.Owner;
        Position = view.Position + view.Forward * initialplayerDistance;
        if (Farm is { IsPurchased: true } farm && !farm.machines[(int)kind].Exists())
        {
            foreach (var (_, collider) in hits)
            {
                if (collider.Live()?.GetInParents<DuckFarmStation>() is not { } bay || bay.farm != farm || bay.kind == DuckFarmStation.Kind.Entrance)
                {
                    continue;
                }

                canPlaceObject = bay.MachineKindTaken == kind;
                if (canPlaceObject)
                {
                    Owner.SetPose(farm.machinePoints[(int)kind]);
                }

                break;
            }
        }

        UpdateItemVisibility(canPlaceObject);
    }

    public override void OnPlaceItemDynamically()
    {
        if (!isObjectInteracting)
        {
            return;
        }

        RepositionObject(PlayerInteraction.instance.GetItemPlacementColliders());
        if (!canPlaceObject || Farm?.PlaceMachine(this) != true)
        {
            UIController.instance.DisplayInstructions("Bring the matching duck machine to this bay.");
        }
    }

    /// <summary>Ends the preview: solid, in its own colours and on its own layer.</summary>
    public void FinishPlacement()
    {
        ResetDynamicItemColliders(true, true);
        UpdateItemVisibility(true);
        Owner.Layer = defaultLayer;
        OnEndPlacement();
    }

    public override void ThrowPickedObjects()
    {
        if (!isObjectInteracting)
        {
            return;
        }

        SetObjectToCam();
        itemCondition = ItemState.ready;
        Owner.LocalPosition = pickedPosition;
        Owner.LocalAngles = pickedAngle;
        Owner.LocalScale = new Vector3(camChildScale);
        UpdateItemVisibility(true);
        Run(StartThrowRoutine(true));
        OnEndPlacement();
    }

    public override void OnHoverItems()
    {
        if (kind == MachineKind.Feeder && IsPlaced && Hands.Holding<DuckFarmItem>() is { isFeedBag: true })
        {
            Hover.Prompt("Tap To Place Items", HoverInstructionType.Unknown);
            return;
        }

        base.OnHoverItems();
    }

    public override void OnInteract()
    {
        if (kind == MachineKind.Feeder && IsPlaced && Hands.Holding<DuckFarmItem>() is { isFeedBag: true } bag)
        {
            Farm?.Refill(bag);
            return;
        }

        if (!CanPickItem() || !Hands.CanPick)
        {
            return;
        }

        SetDefaultValues();
        itemsSavingProps.positionSaved = false;
        itemCondition = ItemState.ready;
        Owner.LocalScale = (Farm?.Owner.WorldScale ?? Vector3.One) * normalScale;
        OnStartItemPlacement();
        UpdateItemVisibility(false);
        Hands.Take(Owner);
        Hover.Clear();
    }

    public override void OnSpawnSavedItem()
    {
        base.OnSpawnSavedItem();
        if (IsPlaced)
        {
            Farm?.RegisterMachine(this);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        smoothMovement = false;
        canPlaceDynamically = true;
        saveInitialParent = false;
        foreach (var view in Owner.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (!view.Has<Label>())
            {
                previewMaterials.Add((view, view.Materials));
            }
        }
    }

    protected override void OnDestroyed() => Farm?.UnregisterMachine(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        var farm = Farm;
        bool bought = farm is { IsPurchased: true };
        if (processingEffect.Live() is { } working)
        {
            if (bought && IsPlaced && IsWorking(farm!))
            {
                if (!working.IsPlaying)
                {
                    working.Play();
                }
            }
            else
            {
                working.Stop();
            }
        }

        if (packingProgressLabel.Live() is { } label)
        {
            var holder = packingDisplay.Live() ?? label.Owner;
            holder.Active = IsPlaced && bought;
            if (holder.Active)
            {
                ShowPackingProgress(farm!, label);
            }
        }

        if (feedEmptyWarning.Live() is { } warning)
        {
            warning.Active = kind == MachineKind.Feeder && IsPlaced && bought && farm!.data.feed == 0;
            if (warning.Active && Camera.Main.Live() is { } camera)
            {
                warning.Rotation = camera.Rotation;
            }
        }
    }

    // The washer works while raw eggs wait and the buffer has room, the packer while a box fills and its output is free; the
    // feeder only feeds and never shows it.
    private bool IsWorking(DuckFarmManager farm)
    {
        var (data, config) = (farm.data, farm.config);
        return kind switch
        {
            MachineKind.Washer => data.rawEggs > 0 && data.eggs < config.eggBufferCapacity && data.washingTime < config.washingSeconds,
            MachineKind.Packer => data.packingTime > 0 && data.eggs >= config.eggsPerBox && farm.OutputFree(),
            _ => false,
        };
    }

    private void ShowPackingProgress(DuckFarmManager farm, Label label)
    {
        int batch = farm.config.eggsPerBox;
        int eggs = Math.Min(farm.data.eggs, batch);

        // Laid out again only when the count moves: each new text made garbage, and the count stands still most of the time.
        bool changed = (eggs, batch) != shownProgress;
        shownProgress = (eggs, batch);
        if (packingDisplay.Exists())
        {
            if (changed)
            {
                L10n.SetRaw(label, $"{Math.Max(0, batch - eggs)}");
            }

            return;
        }

        if (changed)
        {
            L10n.Set(label, "Trays: {0} / {1}\nEggs: {2} / {3}", eggs / DuckFarmConfig.EggsPerTray, DuckFarmConfig.TraysPerBox, eggs, batch);
        }

        if (Camera.Main.Live() is { } camera)
        {
            label.Owner.Rotation = camera.Rotation;
        }
    }
}
