namespace BranchLine.Game;

/// <summary>The parameters of a passenger's animator. A whole number that is not in use holds -1.</summary>
public static class PassengerParameters
{
    public const string Walking = "Walking";
    public const string Sitting = "Sitting";
    public const string Talking = "Talking";
    public const string SittingIdle = "sittingIdle";
    public const string SittingTalking = "SittingTalking";
    public const string Talk = "Talk";
    public const string WalkingSpeed = "WalkingSpeed";
}
