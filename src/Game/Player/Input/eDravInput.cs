namespace BranchLine.Game;

/// <summary>The player's virtual buttons and axes. The two movement values are both a button and an axis.</summary>
public enum eDravInput
{
    DRAV_INPUT_INTERACT = 0,
    DRAV_INPUT_EXAMINE = 1,
    DRAV_INPUT_ZOOM = 2,
    DRAV_INPUT_CLOSE = 3,
    DRAV_INPUT_PUT_IN_INVENTORY = 4,
    DRAV_INPUT_MENU = 5,
    DRAV_INPUT_PIE_MENU = 6,
    DRAV_INPUT_MENU_PREVIOUS_TAB = 7,
    DRAV_INPUT_MENU_NEXT_TAB = 8,
    DRAV_INPUT_MENU_PREVIOUS_PAGE = 9,
    DRAV_INPUT_MENU_NEXT_PAGE = 10,
    DRAV_INPUT_MOUSELOOKX = 11,
    DRAV_INPUT_MOUSELOOKY = 12,
    DRAV_INPUT_LOOKX = 13,
    DRAV_INPUT_LOOKY = 14,
    DRAV_INPUT_HORIZONTAL = 15,
    DRAV_INPUT_VERTICAL = 16,
    DRAV_INPUT_JUMP = 17,
    DRAV_INPUT_CROUCH = 18,
    DRAV_INPUT_RUN = 19,
}
