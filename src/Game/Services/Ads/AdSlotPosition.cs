/*
 * Names the nine screen anchors where a banner or rectangle can sit.
 */
namespace BranchLine.Game;

public enum AdSlotPosition
{
    TopLeft,
    TopCentre,
    TopRight,
    Centred,
    CentreLeft,
    CentreRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}
