/*
 * Names the stick and trigger axes that bindings and events carry.
 */
namespace BranchLine.Engine;

public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
