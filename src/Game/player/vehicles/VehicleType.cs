/*
 * Lists ways to get about; Walk, being zero, is the default.
 */
namespace Tollbridge.Game;

public enum VehicleType
{
    Walk,
    HoverBoard,
    GolfCart,
    Scooter,
    Trolly,
}
