namespace BranchLine.Content;

/// <summary>Wraps a parcel in the paper of its type, which is known only after the parcel has been made.</summary>
sealed class Wrapping : Component
{
    protected override void OnFirstFrame() => Owner.Add(new MeshRenderer(
        Owner.Require<CargoItem>().cargoType == CargoType.Pickup ? ParcelModels.Incoming : Random.Pick(ParcelModels.Outgoing)));
}
