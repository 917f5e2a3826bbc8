/*
 * Names a landscape's four sides for exits and borders, clockwise from north.
 */
namespace Bramblerow;

public enum Side
{
    North,
    East,
    South,
    West,
}
