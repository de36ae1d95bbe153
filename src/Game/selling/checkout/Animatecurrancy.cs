namespace Tollbridge.Game;

public enum CurrancyMove
{
    MovetoTry,
    MovetoBox,
    Destroy,
}

/// <summary>Flies a note or coin from the register to the tray, and back when it is taken back.</summary>
public class Animatecurrancy : Component
{
    private const float ArrivalDistance = 0.01f;
    private const float Linger = 0.2f;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float speed = 8;

    /// <summary>Where it came out of the register.</summary>
    public Vector3 moneyBoxPos;
    public CurrancyMove moveState;

    private Vector3 destination;

    protected override void OnCreated() => destination = moneyBoxPos = Position;

    protected override void OnFrame()
    {
        if (moveState == CurrancyMove.Destroy)
        {
            return;
        }

        Position = Maths.Lerp(Position, destination, speed * Time.Delta);
        if (moveState == CurrancyMove.MovetoBox && Vector3.Distance(Position, destination) <= ArrivalDistance)
        {
            moveState = CurrancyMove.Destroy;
            Owner.Destroy(Linger);
        }
    }

    public void setCurrenDestination(CurrancyMove move, Vector3 destination)
    {
        moveState = move;
        this.destination = destination;
    }
}
