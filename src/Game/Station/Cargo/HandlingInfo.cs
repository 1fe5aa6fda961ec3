namespace BranchLine.Game;

/// <summary>A parcel's three handling needs, as they are saved.</summary>
public sealed class HandlingInfo
{
    public bool fragile;
    public bool handleWithCare;
    public bool keepDry;
}

public enum CargoFragility { NonFragile, Fragile }

public enum CargoHandling { Standard, HandlewithCare }

public enum CargoDryness { Dry, KeepDry }
