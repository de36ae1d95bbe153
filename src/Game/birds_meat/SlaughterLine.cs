namespace Tollbridge.Game;

/// <summary>One stage of the slaughter line: its model travels from start to end while its machine shakes.</summary>
public class SlaughterStage
{
    public string stageName = "Stage";
    public SceneObject startPoint = null!;
    public SceneObject endPoint = null!;
    public float moveSpeed = 2;
    public float holdAtEndSeconds = 0.3f;
    public SceneObject? vibrateMachine;

    /// <summary>Passes of a stage that emits no boxes.</summary>
    public int passCount = 5;
    public float gapBetweenPasses = 0.15f;

    /// <summary>The packing stage: a pass for each piece of meat, and a box for every box's worth.</summary>
    public bool emitsBoxes;
}

/// <summary>What the line makes of one kind of animal.</summary>
public class SlaughterMeatVariant
{
    public string animalName = "Cow";
    public int animalItemId;

    /// <summary>One model for each stage, in the order of the stages. They stand hidden until a run shows them.</summary>
    public SceneObject?[] stageModels = [];

    /// <summary>Laid over the models of the stages that emit no boxes.</summary>
    public Material? meatMaterial;

    public Template meatPackedBoxPrefab = null!;
    public int meatBoxPrice = 20;
}
