namespace Tollbridge.Game;

/// <summary>A cheese stage that sends a few pieces from its trigger to a drop point for each unit.</summary>
public abstract class CheesePieceStage : QueuedStage
{
    /// <summary>Where the pieces go and vanish.</summary>
    public SceneObject cheeseDestination = null!;
    public Template cheesePrefab = null!;
    public int piecesPerIndex = 3;

    /// <summary>Seconds after each piece.</summary>
    public float spawnDelay = 1;
    public float moveSpeed = 2;

    protected int PiecesUnderWay { get; private set; }

    protected override Steps Work(NoShowMilk milk)
    {
        for (int sent = 0; sent < piecesPerIndex; sent++)
        {
            yield return UntilRepaired();
            Run(MoveCheeseToDestination(cheesePrefab.Create(Position, Rotation, Owner)));
            yield return Wait.Seconds(spawnDelay);
        }
    }

    private Steps MoveCheeseToDestination(SceneObject piece)
    {
        PiecesUnderWay++;
        yield return Wait.For(Slide(piece, cheeseDestination, moveSpeed));
        piece.Destroy();
        PiecesUnderWay--;
    }
}

public class CheeseCurdMillTrigger : CheesePieceStage;

/// <summary>Shows a block of curd under the blade while it works.</summary>
public class CheeseCurdCutterMachineTrigger : CheesePieceStage
{
    public SceneObject? smallCheese;

    protected override void OnBusyChanged(bool busy)
    {
        base.OnBusyChanged(busy);
        smallCheese.Show(busy);
    }
}

/// <summary>Runs the press plate while it works.</summary>
public class CheesePressMachineTrigger : CheesePieceStage
{
    public CheesePressMachineRotator rotator = null!;

    protected override void OnBusyChanged(bool busy)
    {
        base.OnBusyChanged(busy);
        rotator.pressEnabled = busy;
    }
}

/// <summary>Hands a unit on only when all its cheeses have come out.</summary>
public class CheeseAgingRoomMachineTrigger : CheesePieceStage
{
    protected override Steps Work(NoShowMilk milk)
    {
        yield return Wait.For(base.Work(milk));
        while (PiecesUnderWay > 0)
        {
            yield return Wait.Frame;
        }
    }
}
