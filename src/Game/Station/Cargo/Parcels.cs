namespace BranchLine.Game;

/// <summary>Questions about a list of parcels. One that has been destroyed is of no type.</summary>
static class Parcels
{
    public static bool Is(this CargoItem parcel, CargoType type) => !parcel.IsDestroyed && parcel.cargoType == type;

    /// <summary>Asked in every frame, so it allocates nothing.</summary>
    public static int CountOf(this List<CargoItem> parcels, CargoType type)
    {
        var count = 0;
        foreach (var parcel in parcels)
            count += parcel.Is(type) ? 1 : 0;
        return count;
    }

    /// <summary>A copy, so that the list may be changed on the way.</summary>
    public static CargoItem[] NewestFirst(this List<CargoItem> parcels, CargoType type) =>
        [.. parcels.Where(parcel => parcel.Is(type)).Reverse()];
}
