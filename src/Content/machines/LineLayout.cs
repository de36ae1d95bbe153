namespace Tollbridge.Content;

/// <summary>
/// The measures that every machine and slot keeps to, so that any machine joins up with the next. A machine faces +Z, and the milk
/// runs from left to right as the player sees it, which is towards the machine's -X.
/// </summary>
public static class LineLayout
{
    /// <summary>From one slot to the next.</summary>
    public const float Pitch = 2.6f;
    public const float Width = 1.9f;
    public const float Depth = 1.5f;
    public const float PlinthHeight = 0.2f;
    public const float BeltHeight = 0.85f;

    /// <summary>Where the packer's conveyor ends, and where its boxes come down.</summary>
    public const float ConveyorEnd = -1.7f;
    public const float DropPoint = -2.3f;

    /// <summary>The middle of a machine's stage trigger.</summary>
    public static readonly Vector3 StagePoint = new(0, BeltHeight, 0);

    /// <summary>From a machine to the next one of its line.</summary>
    public static readonly Vector3 Step = new(-Pitch, 0, 0);

    /// <summary>The glass pipe from a machine up, over and down into the next. Each of the two carries its half.</summary>
    public static readonly Vector3[] PipeWay =
        [new(-0.8f, 0.75f, -0.5f), new(-0.8f, 2.3f, -0.5f), new(0.8f - Pitch, 2.3f, -0.5f), new(0.8f - Pitch, 0.75f, -0.5f)];
}

/// <summary>How a machine takes in or passes on its work.</summary>
public enum Link
{
    None,
    Pipe,
    Belt,
}
