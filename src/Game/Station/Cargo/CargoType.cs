namespace BranchLine.Game;

/// <summary>Whether a parcel is brought to the counter to be sent, or is to be collected there.</summary>
public enum CargoType
{
    Delivery,
    Pickup,
}
