/*
 * Lets a passenger visit the cargo counter, choosing anew on each visit between delivering and
 * collecting a parcel.
 */
namespace BranchLine.Game;

/// <summary>A passenger who brings and collects parcels.</summary>
public sealed class CargoAI() : QueueRole<CargoAI>(BasicAIStatus.GoingCargo, BasicAIStatus.Cargo, BasicAIStatus.CargoDone)
{
    const float PickUpChance = 0.5f;

    public CargoType cargoType;

    public bool IsCargoComplete => HasLeftCounter;

    protected override CargoQueManager Queue => Singleton<CargoQueManager>.Required;

    public void SetCharacterToCargo()
    {
        BeginVisit();
        Queue.MoveCharacterToStartPoint(this);
        // Without a parcel counter the comparison with null is false, so the visit becomes a
        // delivery, as it does with no parcels.
        cargoType = Random.Chance(PickUpChance) && Queue.ParcelsToCollect?.Invoke() > 0 ? CargoType.Pickup : CargoType.Delivery;
    }

    public void MoveCharacterToCargo(SceneObject loc) => SetTarget(loc);
}
